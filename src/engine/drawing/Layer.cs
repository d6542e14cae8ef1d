namespace Pelanware.Engine.Drawing;

/// <summary>The sorting layers, from back to front.</summary>
public enum Layer { WorldBackUI, World, WorldForward, GameUI }
