namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public IEnumerator stateEscape() { yield break; }
    public IEnumerator stateEscape2() { yield break; }
    public IEnumerator stateGotoAccident() { yield break; }
    public IEnumerator stateGotoCapture() { yield break; }
    public IEnumerator stateAttack() { yield break; }
    public IEnumerator stateZombie() { yield break; }
    public IEnumerator stateZombie2() { yield break; }
    public void Zombie() { }
    public void GameOver2() { }
    public void WitnessDanger() { }
    public bool SightGameOver() => false;
    public bool SightZombiesAndBodies() => false;
    public void updateMurderNo() { }
    public void sendEval0(int no2, float value) { }
    public void kill(Vector3 direction, float attackPower, float delay) { }
    public void noBloodkill(Vector3 direction, float attackPower, float delay) { }
    public void getDamage2(int attacker, string part, Vector3 point, Vector3 direction, float attackPower, float damage) { }
}
