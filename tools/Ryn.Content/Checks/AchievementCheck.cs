namespace Ryn.Content;

/// <summary>Achievements stand in the places that count for them, and pay what exists.</summary>
internal sealed class AchievementCheck : ICheck
{
    public void Run(Audit audit)
    {
        var achievements = audit.List<Achievement>(Achievement.ListName).ToList();
        Audit.Unique(achievements, "Name", achievement => achievement.Name);
        foreach (var (position, row) in achievements.Index())
        {
            row.Require(row.Value.Id == position, "Id", $"It must be the achievement's position, {position}.");
            row.Refers("Items", row.Value.Items.Select(reward => reward.From), audit.ItemNames, "item");
        }
    }
}
