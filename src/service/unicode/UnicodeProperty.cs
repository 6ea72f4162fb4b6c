namespace QuilloService;

/// <summary>The properties that names are judged by, numbered as ICU numbers them.</summary>
internal enum UnicodeProperty
{
    Ideographic = 17,
    SoftDotted = 27,
    WhiteSpace = 31,
    VariationSelector = 36,
    Emoji = 57,
    EmojiModifier = 59,
    ExtendedPictographic = 64,

    /// <summary>A sequence: an emoji alone, or a symbol and the selector that shows it as one.</summary>
    BasicEmoji = 65,

    /// <summary>A sequence: the flag of a region, such as England's, spelt in tag characters.</summary>
    RgiEmojiTagSequence = 69,

    CanonicalCombiningClass = 0x1002,
    GeneralCategory = 0x1005,
    JoiningType = 0x1007,
    Script = 0x100A,
    HangulSyllableType = 0x100B,
    IndicSyllabicCategory = 0x1017,
}
