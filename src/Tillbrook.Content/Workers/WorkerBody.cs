/*
 * Turns a bare node into a worker's body and returns the pieces as SellerParts, which
 * WorkersContent passes to the AI. The person comes first, since its animator, hands and clothes
 * feed the later parts. Ring and Hands both hang their labels through Mount, at one shared height.
 */
using Tillbrook.Content.Clothes.Garments;
using Tillbrook.Content.People;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Workers;
using Tillbrook.Game.Workers.Motion;

namespace Tillbrook.Content.Workers;

/// <summary>A worker's figure, with the progress ring, the price tag and the snores over its head.</summary>
public static class WorkerBody
{
    private static readonly Vector3 Overhead = Vector3.UnitY * Person.OverheadHeight;

    /// <summary>
    /// Each Z grows from 0.45 towards full size as it rises, swelling from nothing in the first
    /// tenth of its life and shrinking away after 0.85; halfway through, the factor is 0.725.
    /// </summary>
    private static readonly ParticleStyle Snores = new(Pen.Icon(pen => pen.Line("M26 24 H74 L26 76 H74", Color.White, 15)))
    {
        Count = 2,
        Lifetime = 1.9f,
        Size = 0.62f,
        Velocity = new Vector3(0.42f, 1.05f, 0),
        Spread = new Vector3(0.12f, 0.05f, 0),
        Spin = 16,
        ScaleOverLife = t => (0.45f + 0.55f * t) * Ease.Within(t, 0, 0.1f) * (1 - Ease.Within(t, 0.85f, 1)),
    };

    /// <param name="looks">A hired hand's, when none is given.</param>
    public static SellerParts Build(Node worker, Color shirt, Looks? looks = null)
    {
        // Without given looks the choice is random, so a worker who must stay recognisable, such
        // as a helper, has to bring its own.
        var person = new Person(looks ?? Dice.Cosmetic.Pick(Cast.Staff));
        person.Shirt.Tint = shirt;
        // The pop-in sits on the body's root, not on the worker node that carries the agent and
        // the labels.
        worker.AddChild(person.Root).Add(new PopsIn(0.4f));

        var agent = worker.Add(new NavAgent());
        var snores = worker.Child("Snores", Overhead * 0.85f).Add(new ParticleSystem(Snores) { Duration = 1.4f, Loops = true });
        // The snores are the only record of dozing: starting or stopping them also changes what
        // the body reports.
        person.IsDozing = () => snores.IsPlaying;
        return new SellerParts(agent, worker.Add(new NavMeshAnimationController(person.Animator, agent)), Ring(worker), snores, Hands(worker, person),
            ClothCatalogue.Dresser(person, ClothPoolController.Instance));
    }

    /// <summary>
    /// Three discs, 64, 57 and 48 wide, make a dark rim, a pale band and the green fill, which
    /// CircleBar receives.
    /// </summary>
    private static CircleBar Ring(Node worker)
    {
        const float Side = 64;
        var fill = new Image(Surfaces.Disc) { Fill = FillMethod.Radial, Color = Palette.Green };
        var ring = Kit.Group(
            Kit.Picture(Surfaces.Disc, Side).Colored(Palette.Ink),
            Kit.Picture(Surfaces.Disc, Side - 7),
            new Widget("Fill").Sized(Side - 16).With(fill)).Sized(Side);
        return Mount(worker, ring).Add(new CircleBar(ring.Add(new UILookAt()), fill));
    }

    private static SellerHands Hands(Node worker, Person person)
    {
        var tag = Mount(worker, Kit.Row(4, Kit.Picture(Icons.Coin, 36), Kit.Text(out var price, TextSize.Small)).Outlined());
        return new SellerHands(person.Hands, tag.Get<Canvas>()!, price, tag.Add(new UILookAt()), worker.Child("Coins", Overhead * 0.7f));
    }

    /// <summary>
    /// The pivot at the bottom makes a label grow upwards from the overhead point, whatever its
    /// height, and ignoring the pointer keeps it from catching taps.
    /// </summary>
    private static Widget Mount(Node worker, Widget label)
    {
        (label.Pivot, label.IgnoresPointer) = (Anchor.Bottom, true);
        return worker.AddChild(label.InWorld(Order.WorldLabel, Overhead));
    }
}
