/*
 * Audits the market's base price table and its list of price rules, and reports what fails as
 * errors of the row concerned. Names must be unique within each source, and a rule must name a
 * good from the table, so the names of the goods are gathered before the rules are walked.
 */
namespace Ryn.Content;

/// <summary>The market has enough goods for an offer, each with a price, a picture and sound odds.</summary>
internal sealed class MarketCheck : ICheck
{
    public void Run(Audit audit)
    {
        var bases = audit.Table<StringToInt>(nameof(InternalData.Goods));
        var rules = audit.List<MarketGood>(MarketGood.ListName).ToList();
        Audit.Unique(bases, "From", good => good.From);
        Audit.Unique(rules, "Name", good => good.Name);
        if (bases.Count < MarketPrices.OfferSize)
            audit.Errors.Add(new(audit.Workspace.Content("tables/Goods.json"), $"An offer needs {MarketPrices.OfferSize} goods."));
        foreach (var row in bases)
        {
            row.Require(row.Value.To > 0, "To", "A base price is at least 1.");
            row.NeedsPicture(MarketGood.IconFolder + row.Value.From);
        }

        var names = bases.Select(row => row.Value.From).ToHashSet();
        foreach (var row in rules)
        {
            row.Refers("Name", [row.Value.Name], names, "good");
            // Equal values pass: with a RiseChance of 60, a FallThreshold of 60 is accepted and 59
            // is reported.
            row.Require(row.Value.FallThreshold >= row.Value.RiseChance, "FallThreshold", "It lies below RiseChance.");
        }
    }
}
