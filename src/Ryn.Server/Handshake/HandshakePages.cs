namespace Ryn.Server;

/// <summary>The two pages that need no login: the title screen's handshake and the clock.</summary>
internal sealed class HandshakePages(ServerSettings settings, ServerClock clock)
{
    public void Map(Router router)
    {
        router.Page("Controller", Handshake);
        router.Page("GetTime", _ => clock.NowText);
    }

    private string Handshake(Form form)
    {
        if (form.Text("Action", 16) != "Init")
            throw Refusal.BadField("Action", "unknown");
        string[] fields =
        [
            settings.Version.ToString(),
            settings.Notice,
            settings.Maintenance == "" ? "0" : "1",
            settings.Maintenance,
            clock.NowText,
            Json.Write(settings.Areas),
        ];
        // A bar in the operator's words would shift the fields after it; the full-width one reads the same.
        return string.Join('|', fields.Select(field => field.Replace('|', '｜')));
    }
}
