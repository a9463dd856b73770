namespace Tillbrook.Content.People;

/// <summary>What one person looks like. Its meshes are made once and shared by everyone who looks that way.</summary>
/// <param name="clothes">Adds to the plain tinted torso, which stands on the hips.</param>
public sealed class Looks(Color skin, Color trousers, Hairdo hair, Action<Model>? clothes = null)
{
    public Color Trousers => trousers;
    public Mesh Head { get; } = Model.Of(m => BodyParts.Head(m, skin, hair.Bare, eyesOpen: true));
    public Mesh DozingHead { get; } = Model.Of(m => BodyParts.Head(m, skin, hair.Bare, eyesOpen: false));

    /// <summary>The head as it is under a hat.</summary>
    public Mesh HattedHead { get; } = Model.Of(m => BodyParts.Head(m, skin, hair.UnderHat, eyesOpen: true));

    public Mesh HattedDozingHead { get; } = Model.Of(m => BodyParts.Head(m, skin, hair.UnderHat, eyesOpen: false));
    public Mesh Arm { get; } = Model.Of(m => BodyParts.Arm(m, skin));

    public Mesh Torso { get; } = Model.Of(m =>
    {
        BodyParts.Torso(m, Color.White).Tinted();
        clothes?.Invoke(m);
    });

    /// <summary>The torso without its clothes, under a garment.</summary>
    public Mesh PlainTorso { get; } = Model.Of(m => BodyParts.Torso(m, Color.White).Tinted());
}
