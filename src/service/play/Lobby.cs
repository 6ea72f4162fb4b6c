using System.Security.Cryptography;
using System.Text;

namespace QuilloService;

/// <summary>Players who wait together for a room to fill, and the seats they keep for those they invited.</summary>
internal sealed class Lobby(int id, Hello game, int size)
{
    private const int PasswordLength = 32;

    private readonly string password = RandomNumberGenerator.GetHexString(PasswordLength);
    private readonly List<Player> seated = [];
    private readonly List<Player> invited = [];

    public int Id => id;

    public Hello Game => game;

    public int Size => size;

    public IReadOnlyList<Player> Seated => seated;

    public IReadOnlyList<Player> Invited => invited;

    public int FreeSeats => size - seated.Count - invited.Count;

    public bool Accepts(string attempt) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(attempt), Encoding.UTF8.GetBytes(password));

    /// <summary>A lobby that still expects someone stays where it is, since its invitations name it.</summary>
    public bool CanAbsorb(Lobby other) =>
        other != this && other.Game == game && other.Size == size && other.invited.Count == 0 && other.seated.Count <= FreeSeats;

    public void Seat(Player player)
    {
        Withdraw(player);
        seated.Add(player);
        player.Lobby = this;
    }

    public void Unseat(Player player)
    {
        seated.Remove(player);
        player.Lobby = null;
    }

    public void Invite(Player guest, UserInfo host)
    {
        invited.Add(guest);
        guest.Tell(new Invitation(id, password, host));
    }

    /// <summary>Gives up the seat kept for a guest; false if none was.</summary>
    public bool Withdraw(Player guest)
    {
        if (!invited.Remove(guest))
            return false;

        guest.Tell(new InvitationWithdrawn(id));
        return true;
    }

    public void WithdrawAll()
    {
        while (invited.Count > 0)
            Withdraw(invited[0]);
    }

    /// <summary>
    /// Tells each seated player who sits and who is expected. An invitation goes only to a player who is online, so an
    /// invitee is named only to those who may see that; the others learn only that a seat is kept.
    /// </summary>
    public void Announce(BuddyLists buddies)
    {
        foreach (var viewer in seated)
        {
            Player[] named = [.. invited.Where(guest => buddies.FindOnline(viewer, guest.Id) is not null)];
            viewer.Tell(new LobbyChanged(
                viewer.Ticket, size, [.. seated.Select(player => buddies.Show(player, viewer))],
                [.. named.Select(guest => buddies.Show(guest, viewer))], invited.Count - named.Length));
        }
    }
}
