namespace Engine.Localization;

/// <summary>A component that shows a text which localisers may set.</summary>
public interface ITextElement
{
    string Text { get; set; }
}
