/*
 * Poses the whole film from a time in seconds, with no state carried from frame to frame except
 * the moment of the hen's last fright. The constructor builds the layers, back to front, and Pose
 * then sets the land, the convoy and its parts, leaving the smoke and the present to helpers. Lid,
 * hen, puffs, chicks and prizes get their places only in Pose, so it has to run before the film is
 * seen.
 */
namespace Tillbrook.Content.Services;

/// <summary>Five seconds: the tractor chugs in, crosses the countryside and pulls up, and its present bursts open.</summary>
internal sealed class DeliveryFilm
{
    private const float ArrivesAt = 3.7f;
    private const float OpensAt = 3.8f;
    private const float RoadLength = 1800;
    private const float RunIn = 700;
    private const float HopSeconds = 0.45f;

    private static readonly Vector2 PresentAt = new(-300, -270);
    private static readonly Vector2 ExhaustAt = new(395, -350);

    private readonly Countryside _land = new();
    private readonly Widget _convoy, _tractor, _cow, _load, _lid, _hen, _glow;
    private readonly Widget[] _wheels, _puffs, _chicks, _prizes;
    private float _now;
    /// <summary>
    /// So far in the past that the hop is long over, which keeps the hen still until the first tap.
    /// </summary>
    private float _startledAt = float.MinValue;

    // The convoy's places are measured from a point on the road under its middle.
    public DeliveryFilm()
    {
        // The first two carry the cart, the others the tractor. They belong to the convoy itself,
        // so they stay on the road while the load and the tractor bounce.
        _wheels = [Wheel(-400, 130), Wheel(-215, 130), Wheel(130, 220), Wheel(390, 150)];
        _puffs = [.. Enumerable.Range(0, 4).Select(_ => Kit.Picture(Surfaces.Disc, 80))];
        _chicks = [.. Enumerable.Range(0, 3).Select(_ => Actor(DeliveryArt.Chick))];
        _prizes = [.. Enumerable.Range(0, 11).Select(i => Kit.Picture(i % 2 == 0 ? Icons.GoldStar : Icons.Sparkle, 110 - i % 3 * 18))];
        _glow = Kit.Picture(Surfaces.Rays, 760).Colored(Palette.Gold).On(Anchor.Center, PresentAt.X, PresentAt.Y - 80);
        _tractor = Kit.Group(_cow = Actor(DeliveryArt.Cow, 160, -365), Actor(DeliveryArt.Tractor, 240, -250));
        // The glow and the prizes come before the present, which hides the prizes until they fly.
        // The cart comes last and covers the present's foot.
        _load = Kit.Group([
            _glow, .. _prizes,
            Actor(DeliveryArt.Present, PresentAt.X, PresentAt.Y), _lid = Actor(DeliveryArt.Lid), _hen = Actor(DeliveryArt.Hen),
            Actor(DeliveryArt.Cart, -228, -145),
        ]);
        var shadow = new Widget("Shadow").Sized(980, 40).Backed(Surfaces.Plate(Surfaces.Round), Palette.Ink.WithAlpha(0.18f));
        _convoy = Kit.Group([shadow, .. _puffs, _load, _tractor, .. _wheels, .. _chicks]);
        Root = Kit.Group(_land.Root, _convoy).Filling();
    }

    public Widget Root { get; }

    /// <summary>
    /// Takes the time of the latest Pose; another tap during a hop starts it afresh.
    /// </summary>
    public void StartleHen() => _startledAt = _now;

    public void Pose(float seconds)
    {
        _now = seconds;
        // The ease begins at -1.5, so the land is already moving at second 0.
        float road = RoadLength * Ease.InOutSine(Ease.Within(seconds, -1.5f, ArrivesAt));
        float behind = RunIn * (1 - Ease.OutQuad(Ease.Within(seconds, 0, 1.1f)));
        // Stays 1 while driving and falls to 0 between 3.1 and 3.7; it scales the jolts and the
        // wind in the smoke.
        float bumps = 1 - Ease.Within(seconds, ArrivesAt - 0.6f, ArrivesAt);

        _land.Pose(road);
        _convoy.AnchoredPosition = new Vector2(-behind, Countryside.RoadLevel);
        // Three units of the bounce remain at a standstill, as the engine idles; the load comes to
        // rest completely.
        _tractor.AnchoredPosition = new Vector2(0, -(3 + 7 * bumps) * Bounce(seconds * 4));
        _load.AnchoredPosition = new Vector2(0, -12 * bumps * Bounce(seconds * 3));
        Turn(_cow, 4 * MathF.Sin(seconds * 6));
        foreach (var wheel in _wheels)
            Turn(wheel, (road - behind) / (wheel.Size.X * MathF.PI) * 360);

        for (int i = 0; i < _chicks.Length; i++)
            _chicks[i].AnchoredPosition = new Vector2(-330 + 120 * i + 60 * seconds, 30 - 34 * Bounce(seconds * 3.5f + i * 0.3f));

        PoseSmoke(seconds, bumps);
        PosePresent(seconds, bumps);
    }

    private static float Bounce(float hops) => Ease.Arc(hops % 1);

    private static void Turn(Widget widget, float degrees) => widget.LocalRotation = Maths.Euler(0, 0, degrees);

    private static Widget Actor(Sprite sprite, float x = 0, float y = 0) =>
        Kit.Picture(sprite, 0).Sized(sprite.Size.X, sprite.Size.Y).On(Anchor.Center, x, y);

    private static Widget Wheel(float x, float side) => Kit.Picture(DeliveryArt.Wheel, side).On(Anchor.Center, x, -side / 2);

    private void PoseSmoke(float seconds, float wind)
    {
        for (int i = 0; i < _puffs.Length; i++)
        {
            // Each puff lives one second, and the four are a quarter of a second apart. It has
            // faded out by the time its age wraps to 0, so the jump back to the exhaust is not
            // seen.
            float age = (seconds + (float)i / _puffs.Length) % 1;
            _puffs[i].AnchoredPosition = ExhaustAt + new Vector2(-150 * wind * age * age, -260 * age);
            _puffs[i].SetScale(0.3f + age);
            _puffs[i].Alpha = 1 - age * age;
        }
    }

    private void PosePresent(float seconds, float bumps)
    {
        float open = Ease.OutBack(Ease.Within(seconds, OpensAt, OpensAt + 0.45f));
        float hop = Ease.Arc(Ease.Within(seconds - _startledAt, 0, HopSeconds));
        _lid.AnchoredPosition = PresentAt + new Vector2(0, -118 - 250 * open);
        // Measured from the lid, which must therefore be placed first; the hen rides up with it.
        _hen.AnchoredPosition = _lid.AnchoredPosition + new Vector2(0, -92 - 22 * bumps * Bounce(seconds * 3 + 0.85f) - 130 * hop - 40 * open);
        Turn(_lid, -10 * open);
        Turn(_hen, -14 * open - 20 * hop);
        Turn(_glow, 30 * seconds);
        // The ease overshoots 1 before it settles, which suits the lid's leap but not an alpha.
        _glow.Alpha = Maths.Clamp01(open);

        float flight = Ease.OutQuad(Ease.Within(seconds, OpensAt, OpensAt + 1));
        for (int i = 0; i < _prizes.Length; i++)
        {
            // Eleven headings, 12 degrees apart, from -40 to 80. Reach grows as size shrinks: 240,
            // 350 or 460 units for prizes of 110, 92 or 74.
            var heading = Maths.DirectionOf(-40 + 12 * i);
            _prizes[i].AnchoredPosition = PresentAt + new Vector2(heading.X, -heading.Z) * (240 + i % 3 * 110) * flight;
            Turn(_prizes[i], 50 * flight * (i % 3 - 1));
        }
    }
}
