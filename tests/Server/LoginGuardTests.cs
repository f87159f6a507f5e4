/*
 * Floods a LoginGuard, without a server, with ten times the entries its tables may keep, and
 * checks that they stay bounded and that an earlier lock survives.
 */
using System.Net;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Tests;

public class LoginGuardTests
{
    [Fact]
    public void A_flood_of_new_names_and_addresses_keeps_every_table_at_its_size_and_leaves_a_lock_in_place()
    {
        var settings = new ServerSettings(new ConfigurationBuilder().AddInMemoryCollection(new Dictionary<string, string?>
        {
            ["LoginGuardEntries"] = "100",
            ["LoginFailuresBeforeLock"] = "4",
            ["SignupsPerAddress"] = "2",
        }).Build());
        var guard = new LoginGuard(settings, TimeProvider.System);
        for (var guess = 0; guess < 4; guess++)
            guard.Admit("甲", null, null);

        // Each try from a network of its own, for a name of its own, and another from a device of its own.
        for (var flood = 0; flood < 1000; flood++)
        {
            // The number goes into the third group of the address, so no two senders share even a
            // /48 network.
            var sender = IPAddress.Parse($"2001:db8:{flood:x}::1");
            guard.Admit($"无此人{flood}", sender, null);
            guard.Admit("乙", null, flood);
            guard.AdmitSignup(sender);
        }

        // The lower bound shows that making room in a full table drops at most a quarter of it.
        Assert.All(guard.Sizes, size => Assert.InRange(size, 75, 100));
        // The four tries before the flood reached the limit, so the fifth is refused.
        Assert.Equal(429, Assert.Throws<Refusal>(() => guard.Admit("甲", null, null)).Status);
    }
}
