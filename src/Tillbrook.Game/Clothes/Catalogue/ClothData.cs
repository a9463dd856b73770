using Tillbrook.Game.Clothes;
using ECloth = Tillbrook.Game.Profile.ECloth;

namespace Cloth.Data;

/// <summary>One model of the catalogue: its picture, and the template of the object that a worker wears.</summary>
public readonly record struct ClothData(ECloth ClothType, EClothName ClothName, Sprite Icon, Func<Node> Obj);
