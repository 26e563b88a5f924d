namespace Brimola.Game;

public sealed partial class Character
{
    /// <summary>Fills the information window with the profile of a living human.</summary>
    public void information(int no2)
    {
        if (Main.Actor(no2) is { isDead: false, type.IsHuman: true } subject)
            Text.Text = new Profile(subject, this).ToString();
    }
}
