namespace Pelanware.App.Utilities;

/// <summary>Tags a button with an index.</summary>
public sealed class IntContainer : Component
{
    public int value { get; set; }
}

/// <summary>Tags an object with a number.</summary>
public sealed class ObjNumber : Component
{
    public int number { get; set; }
}

/// <summary>Tags a page of a guide with its number.</summary>
public sealed class GuidePage : Component
{
    public int num { get; init; }
}

/// <summary>Constant answers, for wiring that wants a condition.</summary>
public sealed class ReturnObj : Component
{
    public bool objTrue => true;
    public bool objFalse => false;

    public bool GetTrue() => objTrue;

    public bool GetFalse() => objFalse;
}

/// <summary>A marker without behaviour.</summary>
public sealed class ResizeGamePocus : Component;
