namespace Ryn.Content;

/// <summary>Every pet job has its picture, takes time and has its ranges the right way round.</summary>
internal sealed class PetWorkCheck : ICheck
{
    public void Run(Audit audit)
    {
        var works = audit.List<PetWorkData>(PetWorkData.ListName).ToList();
        Audit.Unique(works, "Name", work => work.Name);
        foreach (var row in works)
        {
            var work = row.Value;
            row.NeedsPicture(PetWorkData.IconFolder + work.Name);
            row.Require(work.MinHour > 0 && work.MinHour <= work.MaxHour, "MinHour", "It lies between 1 and MaxHour.");
            row.Require(work.MinExp <= work.MaxExp, "MinExp", "It is above MaxExp.");
            row.Require(work.MinMoney <= work.MaxMoney, "MinMoney", "It is above MaxMoney.");
        }
    }
}
