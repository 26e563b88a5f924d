/*
 * Runs the loading screen's clip and picture; each opening of the loading panel restarts both.
 */
namespace Brimola.Game.MiniGame;

/// <summary>The moving picture of the loading screen.</summary>
public sealed class LoadingShowAnim : Behaviour
{
    public Image mainShowImg = null!;
    public ClipPlayer thisAnim = null!;
    public List<Sprite> showSprites = [];

    public void AnimReStart()
    {
        thisAnim.Stop();
        thisAnim.Play();
        ChangeMainSprite(1);
    }

    public void ChangeMainSprite(int index)
    {
        // An index past the end, such as 1 with one sprite, keeps the old picture.
        if (index >= showSprites.Count)
            Log.Error("引用错误");
        else
            mainShowImg.Sprite = showSprites[index];
    }
}
