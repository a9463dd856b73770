namespace Tillbrook.Game.Workers;

public sealed record SellerData(ESeller SellerType, Func<SellerAIBase> Template);

/// <summary>The template of each kind of worker.</summary>
/// <param name="HelperOf">Builds an invited helper of a kind, who looks like the candidate of that name.</param>
public sealed record SellersDatabase(IReadOnlyList<SellerData> Sellers, Func<ESeller, string, SellerAIBase> HelperOf)
{
    public Func<SellerAIBase> TemplateOf(ESeller kind) => Sellers.First(row => row.SellerType == kind).Template;
}
