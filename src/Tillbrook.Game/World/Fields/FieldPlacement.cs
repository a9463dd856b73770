/*
 * Works out where a ground item stands and faces from the map's layout and its product's extra
 * flags. Place sets the field's start and the common yaw, shifts the item by OffsetOf, then lets
 * special shapes override the yaw. ChangePosByVecType adds to the current position, so a node must
 * stand at the start before the call.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Fields;

/// <summary>Where each ground item of a field stands and which way it faces. Items are numbered from 0.</summary>
public sealed class FieldPlacement(ItemValues layout, ExtraFieldLocData extra = default)
{
    public const float COLLUM_LENGTH = 2;
    public const float COLLUM_LENGTH_COW = 2.53f;

    public void Place(GroundItemController item, int number)
    {
        item.Node.LocalPosition = layout.positionStart;
        if (layout.isRotateParent)
            item.ChangeRotYParent(layout.rotationPointY);
        else
            item.ChangeRotYPointContainer(layout.rotationPointY);
        // Comes after the common yaw, because for item 2 of an Is3Rotate product it overwrites the
        // node's yaw.
        ChangePosByVecType(item.Node, number, item.Type);

        if (layout.isCube && number == 2)
            item.ChangeRotYPointContainer(-90);
        if (extra.IsCube2 && number is 2 or 3)
            item.ChangeRotYParent(180);
        if ((extra.IsCubeRight && number is 1 or 2) || (extra.IsLastUpLeft && number == 3))
            item.ChangeRotYPointContainer(90);
        if (extra.IsLastUpRight && number == 3)
            item.ChangeRotYPointContainer(-90);
    }

    /// <summary>Moves a node from the field's start to the place of an item.</summary>
    public void ChangePosByVecType(Node node, int number, EItemType type)
    {
        node.LocalPosition += OffsetOf(number, type);
        if (number == 2 && extra.Is3Rotate && !layout.isCube)
            node.Yaw = layout.rotationPointY + 90;
    }

    /// <summary>
    /// In a plain row, item 3 with step 2 along Z stands at (0, 0, 6), or at (0, 0, -6) for Minus.
    /// </summary>
    public Vector3 OffsetOf(int number, EItemType type)
    {
        float step = type == EItemType.MilkCow ? COLLUM_LENGTH_COW : COLLUM_LENGTH;
        float offset = (layout.operatorType == EOperatorType.Minus ? -step : step) * number;
        var inRow = (layout.vectorType == EAddByVectorType.Z ? Vector3.UnitZ : Vector3.UnitX) * offset;
        // Cube layouts are matched first, so they win over the extra flags for items 1 and 2. With
        // step 2 and no Minus they stand at (-2, 0, 0) and (-2, 0, -2). The fixed places of item 3
        // ignore axis, sign and the cow step.
        return number switch
        {
            1 when layout.isCube => new Vector3(-offset, 0, 0),
            2 when layout.isCube => new Vector3(-offset / 2, 0, -offset / 2),
            2 => Vector3.UnitX * (extra.Is3Rotate ? offset : 0) + (extra.IsCube2 ? Vector3.UnitX * COLLUM_LENGTH : inRow),
            3 when extra.IsCube2 => new Vector3(1, 0, -1) * COLLUM_LENGTH,
            3 when extra.IsLastUpLeft => new Vector3(-1, 0, 2) * COLLUM_LENGTH,
            3 when extra.IsLastUpRight => new Vector3(1, 0, 2) * COLLUM_LENGTH,
            _ => inRow,
        };
    }
}
