/*
 * Checks the list of sects, then the list of sect missions. A sect needs a unique type, a banner
 * and arts that are known techniques; a mission needs a unique id, a picture and a pay.
 */
namespace Ryn.Content;

/// <summary>Every sect has its arts and pictures, and every sect mission its pay and picture.</summary>
internal sealed class SchoolCheck : ICheck
{
    public void Run(Audit audit)
    {
        var techniques = GameData.internalData.GongFas.Select(technique => technique.Name).ToHashSet();
        var schools = audit.List<School>(School.ListName).ToList();
        Audit.Unique(schools, "Type", school => school.Type);
        foreach (var row in schools)
        {
            row.NeedsPicture(row.Value.Banner);
            row.Require(row.Value.Type != SchoolTypeEnum.Null, "Type", "It names no sect.");
            // Arts are looked up only for a real sect, since the Null type has already been
            // reported above.
            if (row.Value.Type != SchoolTypeEnum.Null)
                row.Refers("Type", row.Value.Arts.Select(art => art.Name), techniques, "technique");
        }

        var missions = audit.List<SchoolMission>(SchoolMission.ListName).ToList();
        Audit.Unique(missions, "Id", mission => mission.Id);
        foreach (var row in missions)
        {
            // BasePay goes by the id alone, so a mission added to the list also needs an id for
            // which it yields merit.
            row.Require(SchoolMission.BasePay(row.Value.Id).Merit > 0, "Id", "No pay is set for it.");
            row.NeedsPicture(SchoolMission.IconFolder + row.Value.Name);
        }
    }
}
