using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>How far each role has come in the main screen's own hints (0 to <see cref="Done"/>), kept beside the role.</summary>
internal sealed class MenuGuideStore(bool skipTutorial) : IRoleData
{
    /// <summary>The last hint; a role past it sees none.</summary>
    public const int Done = 10;

    private AccountStore? _store;

    private AccountStore Db => _store ?? throw new InvalidOperationException("the menu guide table has not been opened");

    public void CreateSchema(AccountStore store)
    {
        _store = store;
        store.Sql("""
            CREATE TABLE IF NOT EXISTS menu_guides (
                role_id TEXT PRIMARY KEY REFERENCES roles(role_id),
                progress INTEGER NOT NULL);
            """).ExecuteNonQuery();
    }

    public void SeedRole(AccountStore store, string roleId, bool english) =>
        store.Sql("INSERT INTO menu_guides (role_id, progress) VALUES ($role, $progress)", ("$role", roleId), ("$progress", skipTutorial ? Done : 0))
            .ExecuteNonQuery();

    /// <summary>The role's progress; 0 for a role made before the table.</summary>
    public Task<int> ProgressAsync(string roleId) => Db.RunAsync(() =>
        Db.Sql("SELECT progress FROM menu_guides WHERE role_id = $role", ("$role", roleId)).ExecuteScalar() is long progress ? (int)progress : 0);

    /// <summary>Moves the role's progress forward to the given hint; it never goes back.</summary>
    public Task<int> AdvanceAsync(string roleId, int progress) => Db.RunAsync(() =>
    {
        Db.Sql("""
            INSERT INTO menu_guides (role_id, progress) VALUES ($role, $progress)
            ON CONFLICT(role_id) DO UPDATE SET progress = MAX(progress, excluded.progress)
            """, ("$role", roleId), ("$progress", progress)).ExecuteNonQuery();
        return (int)(long)Db.Sql("SELECT progress FROM menu_guides WHERE role_id = $role", ("$role", roleId)).ExecuteScalar()!;
    });
}
