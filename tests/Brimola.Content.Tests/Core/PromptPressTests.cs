using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>A button acts on its release, but for the prompt that stood when it went down.</summary>
public sealed class PromptPressTests : SchoolTest
{
    [Theory]
    [InlineData(true)] // the clerk steps back while E is held: no food is bought under "talk"
    [InlineData(false)] // she steps up while E is held: no chat begins under the food line
    public void EAtTheCounterDoesWhatThePromptSaidWhenItWentDown(bool isClerkNearAtFirst)
    {
        SchoolGame.Start();
        RunSeconds(1);
        foreach (Character? actor in Main.chcc)
        {
            if (actor is { IsPlayer: false } && actor.no != Main.shopperNo)
                actor.freeze = true;
        }
        Character player = Main.Player, clerk = Main.Actor(Main.shopperNo)!;
        player.money = 1000;
        Node counter = Node.Require("/School/shop2");
        player.Position = counter.Position;
        Vector3 near = player.Position + player.Node.Forward * 0.5f, back = Node.Require("/School/shopChair").Position;

        // She is free to talk, and so free to walk: she is put back at every frame.
        void Keep(Vector3 at, int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                clerk.Position = at;
                RunFrames();
            }
        }
        Keep(isClerkNearAtFirst ? near : back, 30);
        string shown = player.ActionText1.Text;
        Input.Post(DeviceEvent.OfKey(Key.E, true));
        Keep(isClerkNearAtFirst ? back : near, 30);
        Assert.NotEqual(shown, player.ActionText1.Text);
        Input.Post(DeviceEvent.OfKey(Key.E, false));
        Keep(isClerkNearAtFirst ? back : near, 2);

        Assert.True(player.money == 1000, $"E pressed under \"{shown}\" paid for food.");
        Assert.False(player.isCommunicate, $"E pressed under \"{shown}\" began a chat.");
    }
}
