namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void kick() { }
    public void punch() { }
    public void kick2() { }
    public IEnumerator ItemDrop(bool throwMode) { yield break; }
    public void itemEquipRightHand(Node ob) { }
}
