namespace Brimola.Content.People;

/// <summary>How finely a figure is modelled.</summary>
internal enum Detail
{
    Near,
    Far,
}
