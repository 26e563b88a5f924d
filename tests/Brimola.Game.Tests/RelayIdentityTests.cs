namespace Brimola.Game.Tests;

public sealed class RelayIdentityTests
{
    // The game's stream is seeded by the clock's millisecond, so games that start in the same millisecond share it.
    [Fact]
    public void IdentitiesDoNotFollowTheGamesSeed()
    {
        var identities = new HashSet<string>();
        for (int game = 0; game < 10; game++)
        {
            Rng.Seed(7);
            identities.Add(Main.getUniqueStr());
        }
        Assert.True(identities.Count > 1, string.Join(" ", identities));
    }
}
