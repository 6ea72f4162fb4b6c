/*
 * Keeps one row for each pair of owner and buddy, the owner being the one whose list it is. If 7
 * lists 9, Lists(7, 9) is true, while Lists(9, 7) stays false until 9 adds 7. A block is a flag on
 * that row, so removing the buddy removes it too.
 */
namespace QuilloService;

/// <summary>Who lists whom as a buddy. Listing is one-sided.</summary>
internal sealed class BuddyStore(Database database)
{
    public List<int> BuddiesOf(int ownerId) => database.QueryIds($"SELECT buddy FROM buddies WHERE owner = {ownerId}");

    public List<int> WatchersOf(int buddyId) => database.QueryIds($"SELECT owner FROM buddies WHERE buddy = {buddyId}");

    /// <summary>The owner lists the buddy, blocked or not.</summary>
    public bool Lists(int ownerId, int buddyId) =>
        database.QueryIds($"SELECT buddy FROM buddies WHERE owner = {ownerId} AND buddy = {buddyId}").Count > 0;

    /// <summary>The owner lists the buddy and has not blocked them.</summary>
    public bool Trusts(int ownerId, int buddyId) =>
        database.QueryIds($"SELECT buddy FROM buddies WHERE owner = {ownerId} AND buddy = {buddyId} AND NOT blocked").Count > 0;

    /// <summary>
    /// False also for someone not listed, so it is not the opposite of Trusts.
    /// </summary>
    public bool HasBlocked(int ownerId, int buddyId) =>
        database.QueryIds($"SELECT buddy FROM buddies WHERE owner = {ownerId} AND buddy = {buddyId} AND blocked").Count > 0;

    /// <summary>
    /// Adding a listed buddy again changes nothing, and a block stays.
    /// </summary>
    public void Add(int ownerId, int buddyId) =>
        database.Execute($"INSERT OR IGNORE INTO buddies (owner, buddy) VALUES ({ownerId}, {buddyId})");

    public bool Remove(int ownerId, int buddyId) =>
        database.Execute($"DELETE FROM buddies WHERE owner = {ownerId} AND buddy = {buddyId}") > 0;

    /// <summary>
    /// False only if the buddy is not listed: SQLite counts a matched row even when the flag
    /// already had that value.
    /// </summary>
    public bool SetBlocked(int ownerId, int buddyId, bool blocked) =>
        database.Execute($"UPDATE buddies SET blocked = {blocked} WHERE owner = {ownerId} AND buddy = {buddyId}") > 0;
}
