namespace Brimola.Game;

/// <summary>How far a guest's visit to the cafe has come.</summary>
public enum CafeStep { None, Seated, Ordered, Served, Finished, SeenOff }
