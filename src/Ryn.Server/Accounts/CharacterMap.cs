using System.Text.Json.Nodes;

namespace Ryn.Server;

/// <summary>The user record's "Characters": the game's own list, by area, and the only place where it looks for a character.</summary>
internal static class CharacterMap
{
    /// <summary>
    /// Mends what would lock a player out of an area for good: a character that was created but never written into the list,
    /// and a ban that the game wrote down and that has since ended.
    /// </summary>
    public static string Reconcile(UserRecord user, IEnumerable<Character> characters, ServerClock clock)
    {
        var map = JsonNode.Parse(user.Characters)!.AsObject();
        var changed = false;
        foreach (var character in characters)
        {
            var area = character.Area.ToString();
            var state = character.StateNow(clock);
            if (map[area] is not JsonObject entry)
            {
                map[area] = NewEntry(user, character, state);
                changed = true;
            }
            else if (state != Character.Banned && entry["State"]?.ToJsonString() == $"{Character.Banned}")
            {
                entry["State"] = state;
                changed = true;
            }
        }
        return changed ? Json.Write(map) : user.Characters;
    }

    private static JsonObject NewEntry(UserRecord user, Character character, int state) => new()
    {
        ["Id"] = character.Id,
        ["Account"] = user.Username,
        ["Name"] = character.Name,
        ["Area"] = character.Area,
        ["Sex"] = character.Sex,
        ["LastPlayTime"] = character.LastPlayTime,
        ["IconId"] = character.IconId,
        ["State"] = state,
    };
}
