namespace Tillbrook.Content.Clothes.Garments;

/// <summary>Hand tools, held at the origin and reaching up.</summary>
public static class Tools
{
    public static void Hoe(Model m)
    {
        m.Cylinder(0.05f, 1.15f, Palette.Wood, 6).Up(-0.25f);
        m.Cylinder(0.07f, 0.14f, Palette.Iron, 6).Up(0.8f);
        m.Prism(0.07f, Palette.Steel, (0, 0.82f), (0.38f, 0.66f), (0.42f, 0.94f), (0, 0.93f));
    }
}
