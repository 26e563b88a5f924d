/*
 * Accepts counter increments and relay preparation without sending or storing anything.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Main
{
    public void webApiInc(string key, int value) { }
    public void PrepareRelay() { }
}
