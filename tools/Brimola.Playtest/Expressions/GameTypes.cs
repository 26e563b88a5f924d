using System.Reflection;
using Brimola.Content;
using Brimola.Desktop;
using Brimola.Game;

namespace Brimola.Playtest.Expressions;

/// <summary>Finds a class by its bare name. Where two share a name, the rules come before the engine, and outer before nested.</summary>
public static class GameTypes
{
    static readonly Assembly[] Layers =
        [typeof(GameSettings).Assembly, typeof(Node).Assembly, typeof(GameContent).Assembly, typeof(GameHost).Assembly];

    static readonly Dictionary<string, Type?> known = [];

    public static Type? Named(string name)
    {
        if (!known.TryGetValue(name, out Type? type))
            known[name] = type = Search(name, nested: false) ?? Search(name, nested: true);
        return type;
    }

    static Type? Search(string name, bool nested) => Layers
        .Select(layer => layer.GetTypes().Where(type => type.Name == name && type.IsNested == nested).MinBy(type => type.FullName!.Length))
        .FirstOrDefault(type => type != null);
}
