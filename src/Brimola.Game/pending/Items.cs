namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void itemEquipTorso(Node item) { }
    public void ItemDrop() { }
    public void ItemDrop2() { }
    public void itemDelete() { }
    public void dragDisConnect(int no2) { }
}
