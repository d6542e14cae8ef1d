namespace Pelanware.Ui;

/// <summary>
/// Marks an opaque plate, such as a board laid over the table, that hides what is drawn before it: what lies under it is
/// neither read nor touched, so what comes over the screen may stand over that place.
/// </summary>
public sealed class HidesBehind : Component;
