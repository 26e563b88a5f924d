namespace Brimola.Content.People;

/// <summary>The actors and all that they wear.</summary>
public static class PeopleContent
{
    public static void Register()
    {
        ActorTemplates.Register();
        HairTemplates.Register();
        Glasses.Register();
        Hats.Register();
        HeadOrnaments.Register();
        ArmBands.Register();
    }
}
