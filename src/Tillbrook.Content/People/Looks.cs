namespace Tillbrook.Content.People;

/// <summary>What one person looks like. Its meshes are made once and shared by everyone who looks that way.</summary>
/// <param name="hair">Adds hair, and anything else on the head, round the middle of the head.</param>
/// <param name="clothes">Adds to the plain tinted torso, which stands on the hips.</param>
public sealed class Looks(Color skin, Color trousers, Action<Model> hair, Action<Model>? clothes = null)
{
    public Color Trousers => trousers;
    public Mesh Head { get; } = Model.Of(m => BodyParts.Head(m, skin, hair, eyesOpen: true));
    public Mesh DozingHead { get; } = Model.Of(m => BodyParts.Head(m, skin, hair, eyesOpen: false));
    public Mesh Arm { get; } = Model.Of(m => BodyParts.Arm(m, skin));

    public Mesh Torso { get; } = Model.Of(m =>
    {
        BodyParts.Torso(m, Color.White).Tinted();
        clothes?.Invoke(m);
    });
}
