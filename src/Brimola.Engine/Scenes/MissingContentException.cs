namespace Brimola.Engine;

/// <summary>The rules asked for a scene, object, component or resource that the content does not have.</summary>
public sealed class MissingContentException(string what) : Exception($"Not found: {what}");
