namespace Engine.Localization;

/// <summary>A language the translation files cover: its display name ("French") and code ("fr").</summary>
public sealed record Language(string Name, string Code);
