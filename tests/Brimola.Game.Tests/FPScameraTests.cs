namespace Brimola.Game.Tests;

public sealed class FPScameraTests : WorldTest
{
    readonly InfoLog log = new();

    public override void Dispose()
    {
        log.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("Body", 1)]
    [InlineData("Spine", 2)]
    [InlineData("Head", 4)]
    [InlineData("Tail", 5)]
    public void FindDeepLogsHowManyObjectsItLookedAt(string name, int searched)
    {
        var body = new Node("Body");
        Node spine = body.AddChild("Spine");
        spine.AddChild("Neck").AddChild("Head");
        body.AddChild("Hips");

        Node? found = FPScamera.FindDeep(body, name);

        Assert.Equal(searched == 5 ? null : name, found?.Name);
        Assert.Equal([$"finddeep {searched}"], log.Lines);
    }
}
