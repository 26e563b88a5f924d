namespace Brimola.Game;

public sealed partial class Character
{
    public void NormalFace() => emotionFace = Mood.Normal;

    public void AngryFace() => emotionFace = Mood.Angry;

    public void ScaredFace() => emotionFace = Mood.Scared;

    public void DeadFace() => emotionFace = Mood.Dead;

    // Hooks for faces that are moved by bones. The painted faces need none of them.
    public void JoyFace(int no2) { }
    public void SadFace(int no2) { }
    public void NormalFace0() { }
    public void AngryFace0() { }
    public void ScaredFace0() { }
    public void DeadFace0() { }
    public void updateEmotionFace() { }
    public void updateBiasPath(float distance) { }
}
