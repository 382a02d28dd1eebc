namespace Vka.Session.Voice;

/// <summary>A phrase of a recording: where it starts and ends, in seconds, and what is said.</summary>
public sealed record QzDialogLine(float start, float end, string text);
