namespace Vka.Shell.Credits;

/// <summary>
/// Who made the game and every outside source with its licence (as Content/LICENSES gives them).
/// Headings and descriptions are translated; names of works and licences stand as written.
/// </summary>
public static class CreditsText
{
    public const string Title = "CREDITS", Back = "BACK", Thanks = "Thank you for playing";

    /// <summary>A heading and its lines; a line starting with "~" is a name shown as written.</summary>
    public static readonly (string Heading, string[] Lines)[] Sections =
    [
        ("GAME DESIGN AND PROGRAMMING", ["The VKA team"]),
        ("STORY, CHARACTERS AND TEXTS", ["Written for this game; the persons and groups are invented"]),
        ("PORTRAITS, ICONS AND PICTURES", ["Drawn for this game by its own tools",
            "~raylib and Raylib-cs: zlib/libpng License"]),
        ("MUSIC AND SOUND", ["Synthesised for this game with its own scripts",
            "~SoX 14.4.2: GNU GPL 2 or later, GNU LGPL 2.1 or later",
            "~libvorbis (Ogg Vorbis), Xiph.Org Foundation: BSD-style licence"]),
        ("VOICES", ["Speech synthesis, no recording of any real person",
            "~espeak-ng 1.51: GNU GPL 3 or later"]),
        ("MAPS AND PLACES", ["~Natural Earth country shapes: public domain",
            "~world-atlas (npm): ISC License",
            "~GeoNames capitals: CC BY 4.0",
            "~i18n-iso-countries (npm): MIT License"]),
        ("FONTS", ["~DejaVu Sans: Bitstream Vera and DejaVu licences",
            "~Droid Sans Fallback: Apache License 2.0"]),
        ("LIBRARIES", ["~.NET: MIT License",
            "~Microsoft.Data.Sqlite: MIT License; SQLite: public domain",
            "~System.Reactive: MIT License",
            "~NetTopologySuite: BSD 3-Clause License"]),
    ];

    /// <summary>Every text that is translated, for the translation check.</summary>
    public static IEnumerable<string> Translated =>
        new[] { Title, Back, Thanks }.Concat(Sections.SelectMany(s => s.Lines.Where(l => !l.StartsWith('~')).Prepend(s.Heading)));
}
