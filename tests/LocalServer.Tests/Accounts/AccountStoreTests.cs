using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Tests.Accounts;

public class AccountStoreTests
{
    [Fact]
    public async Task Simultaneous_first_logins_create_one_role_and_the_file_keeps_it()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tt-store-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new AccountStore(folder, new PasswordHasher(iterations: 1000));
            var guests = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(() => store.LoginAsync("device-1", null, "device-1", false))));
            var named = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(() => store.LoginAsync("hana", "pw", "device-2", false))));
            await store.DisposeAsync();

            foreach (var results in new[] { guests, named })
            {
                Assert.Single(results, r => r.Outcome == LoginOutcome.Created);
                Assert.All(results, r => Assert.Equal(results[0].Role!.RoleId, r.Role!.RoleId));
            }
            Assert.NotEqual(guests[0].Role!.RoleId, named[0].Role!.RoleId);

            await using var reopened = new AccountStore(folder);
            Assert.Equal(LoginOutcome.WrongPassword, (await reopened.LoginAsync("hana", "PW", "device-2", false)).Outcome);
            var again = await reopened.LoginAsync("hana", "pw", "device-3", isGm: true);
            Assert.Equal((LoginOutcome.Returning, named[0].Role!.RoleId, true), (again.Outcome, again.Role!.RoleId, again.Role.IsGm));
            Assert.Equal("device-3", (await reopened.FindRoleAsync(again.Role.RoleId))!.DeviceId);
            var third = await reopened.LoginAsync("device-9", null, "device-9", false);
            Assert.Equal(long.Parse(named[0].Role!.RoleId, System.Globalization.CultureInfo.InvariantCulture) + 1,
                long.Parse(third.Role!.RoleId, System.Globalization.CultureInfo.InvariantCulture));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
