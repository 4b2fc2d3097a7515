/*
 * Runs AccountStore against a real SQLite file in a temporary folder and checks who gets which
 * role, id and nickname. Each test opens a store, logs accounts in, and compares the roles that
 * come back; two of them dispose the store and open a second one on the same folder to see what
 * the file kept. The folder has a fresh name per test and is deleted at the end, once the stores
 * have been disposed.
 */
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
            // Twenty logins race for one account that does not exist yet. The guest logs in
            // without a password, under its device's name.
            var guests = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(() => store.LoginAsync("device-1", null, "device-1", false))));
            var named = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(() => store.LoginAsync("hana", "pw", "device-2", false))));
            await store.DisposeAsync();

            foreach (var results in new[] { guests, named })
            {
                // One login of each group creates the role; the other nineteen must find it
                // instead of failing or making a second one.
                Assert.Single(results, r => r.Outcome == LoginOutcome.Created);
                Assert.All(results, r => Assert.Equal(results[0].Role!.RoleId, r.Role!.RoleId));
            }
            Assert.NotEqual(guests[0].Role!.RoleId, named[0].Role!.RoleId);

            // Opened without the hasher given above, so the hash written with 1000 iterations must
            // still verify.
            await using var reopened = new AccountStore(folder);
            Assert.Equal(LoginOutcome.WrongPassword, (await reopened.LoginAsync("hana", "PW", "device-2", false)).Outcome);
            var again = await reopened.LoginAsync("hana", "pw", "device-3", isGm: true);
            Assert.Equal((LoginOutcome.Returning, named[0].Role!.RoleId, true), (again.Outcome, again.Role!.RoleId, again.Role.IsGm));
            // A login moves the role to the device it came from.
            Assert.Equal("device-3", (await reopened.FindRoleAsync(again.Role.RoleId))!.DeviceId);
            var third = await reopened.LoginAsync("device-9", null, "device-9", false);
            // Ids follow each other without a gap, so neither the lost races nor the wrong
            // password used one up.
            Assert.Equal(long.Parse(named[0].Role!.RoleId, System.Globalization.CultureInfo.InvariantCulture) + 1,
                long.Parse(third.Role!.RoleId, System.Globalization.CultureInfo.InvariantCulture));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_file_from_before_names_were_compared_gets_their_keys_and_keeps_its_names()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tt-store-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new AccountStore(folder, new PasswordHasher(iterations: 1000));
            var first = (await store.LoginAsync("ada", "pw", "d1", false)).Role!;
            var second = (await store.LoginAsync("bea", "pw", "d2", false)).Role!;
            await store.DisposeAsync();
            // The old file: no compared form, and a chosen name that is the next role's default.
            using (var old = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder, AccountStore.FileName)};Pooling=False"))
            {
                old.Open();
                using var change = old.CreateCommand();
                // The index goes first because SQLite refuses to drop a column that an index uses.
                change.CommandText = """
                    DROP INDEX roles_name_key;
                    ALTER TABLE roles DROP COLUMN name_key;
                    UPDATE roles SET nickname = 'Dawnwalker' WHERE account = 'ada';
                    UPDATE roles SET nickname = 'Player100003' WHERE account = 'bea';
                    """;
                change.ExecuteNonQuery();
            }

            await using var reopened = new AccountStore(folder, new PasswordHasher(iterations: 1000));
            // The missing key is rebuilt from the nickname and ignores case, so the other role
            // cannot take the name in capitals. The nickname itself keeps its spelling.
            Assert.False(await reopened.RenameAsync(second.RoleId, "DAWNWALKER"));
            Assert.Equal("Dawnwalker", (await reopened.FindRoleAsync(first.RoleId))!.Nickname);
            var third = (await reopened.LoginAsync("cid", "pw", "d3", false)).Role!;
            // The next id would be 100003, but its default name is already taken by a player, so
            // that id is passed over.
            Assert.Equal(("100004", "Player100004"), (third.RoleId, third.Nickname));
        }
        finally
        {
            // Pooled connections can keep the file open, which would make the deletion fail on
            // Windows.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_new_role_is_named_in_its_clients_language_and_no_other_role_takes_a_default_name_of_either()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tt-store-" + Guid.NewGuid().ToString("N"));
        try
        {
            await using var store = new AccountStore(folder, new PasswordHasher(iterations: 1000));
            var chinese = (await store.LoginAsync("ada", "pw", "d1", false, english: false)).Role!;
            var english = (await store.LoginAsync("bea", "pw", "d2", false, english: true)).Role!;
            Assert.Equal(("玩家100001", "Player100002"), (chinese.Nickname, english.Nickname));
            // Refused in turn: another role's present name, that role's default in the other
            // language in any case, and the default of a role that does not exist yet. A role may
            // take its own default in either language.
            Assert.False(await store.RenameAsync(english.RoleId, "玩家100001"));
            Assert.False(await store.RenameAsync(english.RoleId, "PLAYER100001"));
            Assert.False(await store.RenameAsync(chinese.RoleId, "玩家100003"));
            Assert.True(await store.RenameAsync(english.RoleId, "玩家100002"));
            Assert.True(await store.RenameAsync(chinese.RoleId, "Player100001"));
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
