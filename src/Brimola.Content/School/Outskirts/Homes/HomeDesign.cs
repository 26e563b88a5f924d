namespace Brimola.Content.School;

/// <summary>What tells one family's house from the next.</summary>
/// <param name="Accent">Colours the door, the shutters, the sofa and the quilt.</param>
/// <param name="Upstairs">The upper storey in the house's own frame, if there is one.</param>
/// <param name="SpareRoom">Builds and furnishes the back room on the right.</param>
sealed record HomeDesign(
    string Name,
    int Number,
    Plot Site,
    Color Plaster,
    Color Tiles,
    Color Accent,
    Plot? Upstairs,
    TreeKind Tree,
    Picture Painting,
    MapPoint Sofa,
    MapPoint Bed,
    Action<Premises, Plot, RoomStyle> SpareRoom);
