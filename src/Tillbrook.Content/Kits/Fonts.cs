namespace Tillbrook.Content.Kits;

/// <summary>Every font can write every language. They differ in which shapes the shared ideographs take.</summary>
public static class Fonts
{
    private const string Rounded = "Nunito_800ExtraBold.ttf";
    private const string Jp = "NotoSansJP_800ExtraBold.ttf";
    private const string Kr = "NotoSansKR_800ExtraBold.ttf";
    private const string Sc = "NotoSansSC_800ExtraBold.ttf";

    /// <summary>For Latin and Cyrillic.</summary>
    public static Font Western { get; } = new(Rounded, Jp, Kr, Sc);

    public static Font Japanese { get; } = new(Rounded, Jp, Sc, Kr);
    public static Font Korean { get; } = new(Rounded, Kr, Jp, Sc);
    public static Font Chinese { get; } = new(Rounded, Sc, Jp, Kr);
}
