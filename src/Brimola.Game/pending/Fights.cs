/*
 * Each state routine here breaks off at its first step, so whoever runs it waits for no frame.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public IEnumerator stateEscape() { yield break; }
    public IEnumerator stateEscape2() { yield break; }
    public IEnumerator stateGotoAccident() { yield break; }
    public IEnumerator stateGotoCapture() { yield break; }
    public IEnumerator stateAttack() { yield break; }
    public void GameOver() { }
    public void GameOver2() { }
}
