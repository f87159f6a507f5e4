/*
 * Runs each matching shot in a fresh harness and saves its picture under the shot's name. A shot
 * that throws is reported and counted, and the rest still run. The result is an exit code, 1 after
 * any failure.
 */
namespace Ryn.Lab;

/// <summary>Paints every screen with believable data, one PNG each, and fails if a template appears in none of them.</summary>
public static class Gallery
{
    public static int Paint(string folder, string[] filters)
    {
        Directory.CreateDirectory(folder);
        var (shown, failures) = (new HashSet<string>(), 0);
        // Subscribed before the first shot, so that templates built by any of them are recorded.
        Templates.Built += path => shown.Add(path);
        foreach (var (name, setUp) in NamedJobAttribute.Find<ShotAttribute, Action<GameHarness>>(filters))
        {
            var file = Path.Combine(folder, name + ".png");
            try
            {
                using var game = new GameHarness();
                setUp(game);
                game.Step();
                game.Paint(file);
                Console.WriteLine(file);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name} failed: {error}");
                failures++;
            }
        }

        // A filtered run skips this check, because the shots left out would leave their templates
        // unseen.
        foreach (var path in filters.Length == 0 ? Templates.Paths.Except(shown) : [])
        {
            Console.Error.WriteLine($"No picture shows the template {path}.");
            failures++;
        }

        return failures == 0 ? 0 : 1;
    }
}
