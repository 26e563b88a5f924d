/*
 * Accepts kick and punch calls and changes nothing in response.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void kick() { }
    public void punch() { }
    public void kick2() { }
}
