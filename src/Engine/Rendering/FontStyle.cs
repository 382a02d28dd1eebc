namespace Engine.Rendering;

/// <summary>Weight of a text.</summary>
public enum FontStyle { Regular = 0, Bold = 1 }
