namespace Pelanware.Engine.Drawing;

/// <summary>Cuts the drawing and the hits of everything below its object to the upright box around that object.</summary>
public sealed class ClipArea : Component;
