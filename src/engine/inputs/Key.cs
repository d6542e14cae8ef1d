namespace Pelanware.Engine.Inputs;

/// <summary>The keys that mean something besides text. Escape is the back key.</summary>
public enum Key { Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Space, A, C, V, X }

[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }
