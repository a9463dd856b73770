using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Content.World.Maps;

/// <summary>A map or a state as a photograph with a white border and its name below.</summary>
public static class Postcard
{
    private const float Border = 14;

    public static Widget Build(out PlaceCard card, float side, float textSize = TextSize.Body, float tilt = 0)
    {
        var photo = Kit.Group(Kit.Picture(out var picture, side)).Sized(side);
        var postcard = Kit.Column(4, photo, Kit.Text(out var name, textSize).Wrapping().High(textSize * 2.4f))
            .Backed(Surfaces.Card(Palette.Paper, 32)).Padded(Border).Wide(side + 2 * Border);
        postcard.LocalRotation = Maths.Euler(0, 0, tilt);
        card = new PlaceCard(picture, name);
        return postcard;
    }
}
