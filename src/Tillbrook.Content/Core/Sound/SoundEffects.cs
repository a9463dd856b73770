using Tillbrook.Content.Kits.Sound;
using static Tillbrook.Content.Kits.Sound.Instruments;

namespace Tillbrook.Content.Core.Sound;

/// <summary>
/// The effects keep to C, D, E, G and A, which sit well on every chord of the music. The more often one is heard, the shorter
/// and quieter it is.
/// </summary>
public static class SoundEffects
{
    private const float Quiet = 0.18f;
    private const float Plain = 0.24f;
    private const float Festive = 0.34f;

    public static AudioDatabase Database { get; } = new(
        [
            Effect(EAudio.ButtonTap, Plain, new Score(stepSeconds: 0.03f)
                .Play(WoodBlock, "G5")
                .Play(WoodBlock, "G4", level: 0.5f)),

            // The lid gives, the straw flies, and something shines inside.
            Effect(EAudio.ChestOpen, Festive, new Score(stepSeconds: 0.055f)
                .Play(Crate, "G3 C4")
                .Play(Straw, ". G6", level: 0.4f)
                .Play(MusicBox, ". . G5 C6 E6 G6", level: 0.3f)),

            Effect(EAudio.CoinsReceive, Quiet, new Score(stepSeconds: 0.06f)
                .Play(Coin, "C6", level: 0.6f)
                .Play(Coin, ". G6 -")),

            // A crate drops, bounces once and settles.
            Effect(EAudio.ObjectAppearance, Plain, new Score(stepSeconds: 0.06f)
                .Play(Crate, "C4")
                .Play(Crate, ". . G4", level: 0.4f)
                .Play(Bubble, ". . . C5 -", level: 0.5f)),

            // A purse is poured out over a warm chord.
            Effect(EAudio.OfflineIncomeReceive, Festive, new Score(stepSeconds: 0.06f)
                .Play(Coin, "G5 C6 A5 D6 C6 E6 D6 G6 E6 A6", level: 0.6f)
                .Play(Marimba, "C4+G4 - - - - - - - - - C4+G4+E5 - - - - -", level: 0.4f)
                .Play(MusicBox, ". . . . . . . . . . C6+G6 - -", level: 0.4f)),

            Effect(EAudio.OrderAppearance, Quiet, new Score(stepSeconds: 0.07f)
                .Play(Bubble, "E5")),

            Effect(EAudio.UpgradeUpgrades, Festive, new Score(stepSeconds: 0.07f)
                .Play(Marimba, "C5 E5 G5 C6 - - -")
                .Play(Guitar, "C4+G4 - - -", level: 0.35f)
                .Play(MusicBox, ". . . E6 G6", level: 0.35f)),

            // A drop of glass rings out and fades.
            Effect(EAudio.OrbLanded, Quiet, new Score(stepSeconds: 0.05f)
                .Play(MusicBox, "E6 A6 -", level: 0.6f)
                .Play(Bubble, "A5", level: 0.4f)),

            // Goods slide across the counter and a little bell rings the sale.
            Effect(EAudio.MarketPurchase, Festive, new Score(stepSeconds: 0.06f)
                .Play(Crate, "C4")
                .Play(Marimba, ". G5 C6 E6 -", level: 0.7f)
                .Play(MusicBox, ". . . . G6 C7 -", level: 0.35f)),

            Effect(EAudio.SimpleUpgrade, Plain, new Score(stepSeconds: 0.055f)
                .Play(MutedMarimba, "G5 C6 -")),
        ],
        FastUpgradeSound: new Score(stepSeconds: 0.02f).Play(MutedMarimba, "C6").ToEffect("FastUpgrade", Quiet));

    private static AudioData Effect(EAudio type, float peak, Score score) => new(type, score.ToEffect(type.ToString(), peak));
}
