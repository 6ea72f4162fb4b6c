/*
 * Runs the menu's opening as a chain of statuses. MakeTitle lays the letters and sets Title; with
 * a saved game, AdvanceTitle goes on through DestroyTitle and ShowSaveGame to Mainmenu, and
 * without one straight to Mainmenu. It takes at most one step per call, and none while a letter or
 * preview tile is moving. These views are not in the stones dictionary, so clearing the table
 * leaves them; KillLetters and KillSavePreview remove them.
 */
using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

// Behind the main menu the player's rack spells the title, and then shows the saved game if there is one.
public sealed partial class Game
{
    private static readonly Color[] TitleColors =
        [StoneColors.StoneBlack, StoneColors.StoneBlue, StoneColors.StoneGreen, StoneColors.StoneYellow];

    private readonly List<Stone> letterTiles = [];
    private readonly List<Stone> preview = [];

    public IReadOnlyList<Stone> letters => letterTiles;

    /// <summary>The saved rack lies complete, so resuming need not deal it again.</summary>
    public bool saveGamePreviewComplete { get; set; }

    public void MakeTitle(bool instant)
    {
        KillLetters();
        string title = Texts.Get("Name_Zorvik").ToUpperInvariant(), maker = Texts.Get("Name_Dunvale").ToUpperInvariant();
        // The maker's name starts one slot right of centre, and the cap keeps its end inside the
        // row. In a row of 12, a 12-letter name would get 0 + 1, which the cap brings back to 0.
        Spell(maker, Math.Min(Margin(maker) + 1, GameData.RowLength - maker.Length), _ => StoneColors.StoneRed);
        Spell(title, Math.Min(Margin(title) + GameData.RowLength, GameData.SlotCount - 1 - title.Length), TitleColor);
        setStatus(QuilloStatus.Mainmenu, GameStatus.Title);

        static int Margin(string word) => (GameData.RowLength - word.Length) / 2;

        // The colours repeat after four letters: index 5 gives 5 % 4 = 1, the blue one.
        static Color TitleColor(int letter) => TitleColors[letter % TitleColors.Length];

        void Spell(string word, int firstSlot, Func<int, Color> colorOf)
        {
            foreach ((int i, Slot slot) in MyBoard.slot.Skip(firstSlot).Take(word.Length).Index())
                NewStone(word[i], colorOf(i), slot.Pose, instant);
        }
    }

    public bool allLettersAreLanded() => AreLanded(letterTiles);

    public void KillLetters()
    {
        DestroyAll(letterTiles);
        letterTiles.Clear();
    }

    /// <summary>Lets the saved game's rack fall into place.</summary>
    public void ShowSaveGame(bool instant)
    {
        GameData.getJokerTile(Prefs.saveGame);
        // Zip pairs saved slots with the rack's by position and stops at the shorter. The preview
        // list is not emptied here, so KillSavePreview must come before a second call.
        foreach ((StoneDesc? tile, Slot slot) in GameData.getSlotsForSelfPosition(Prefs.saveGame).Zip(MyBoard.slot))
        {
            if (tile is null)
                continue;
            Stone stone = newStone(StoneStatus.Joker);
            preview.Add(stone);
            stone.setDescAndLook(tile);
            stone.setPosition(slot.Pose);
            if (instant)
                continue;
            stone.Transform.Position += Globals.random2(100, 300) / 100 * Vector3.UnitY;
            stone.move(slot.Pose, Globals.random2(1000, 1500) / 1000f, soundEnabled: false);
        }
    }

    /// <summary>The settings have changed how tiles look.</summary>
    public void RepaintPreview() => preview.ForEach(stone => stone.setDescAndLook(stone.desc));

    public void KillSavePreview()
    {
        W.continueGame = saveGamePreviewComplete = false;
        DestroyAll(preview);
        preview.Clear();
    }

    private void AdvanceTitle()
    {
        // An online game has its display up before its first state arrives.
        if (status == GameStatus.Mainmenu || GUI is not null || !allLettersAreLanded() || !AreLanded(preview))
            return;

        switch (status)
        {
            case GameStatus.Title when Prefs.SaveGameAvailable():
                DestroyTitle();
                break;
            case GameStatus.TitleDestroy when Prefs.SaveGameAvailable():
                KillLetters();
                ShowSaveGame(instant: false);
                setStatus(QuilloStatus.Mainmenu, GameStatus.ShowSaveGame);
                break;
            // The save is gone by the time the letters have flown off, so the title is spelled
            // anew.
            case GameStatus.TitleDestroy:
                MakeTitle(instant: false);
                break;
            default:
                // Title without a save also ends here, with an empty preview, so the flag is false
                // and resuming has to deal.
                saveGamePreviewComplete = preview.Count > 0;
                setStatus(QuilloStatus.Mainmenu, GameStatus.Mainmenu);
                break;
        }
    }

    // A letter rises out of the table, hovers over its slot and drops in.
    private void NewStone(char letter, Color color, Pose slot, bool instant)
    {
        Stone stone = newStone(StoneStatus.Joker);
        stone.ShowLetter($"{letter}", color);
        Pose top = areaSelfStack.TopPose;
        stone.setPosition(instant ? slot : top with { Position = top.Position - 0.2f * Vector3.UnitY });
        if (!instant)
        {
            // Count is read before this letter is added, so the first one waits FirstDealDelay
            // alone and the third two DealStagger more.
            stone.NewChain(Ease.Linear, slot.Angles)
                .Hold(FirstDealDelay + letterTiles.Count * DealStagger)
                .Place(slot.Position + 0.19f * Vector3.UnitY, slot.Angles, 0.8f)
                .MoveTo(slot.Position, 0.4f)
                .Play();
        }
        letterTiles.Add(stone);
    }

    public void DestroyTitle()
    {
        foreach (Stone letter in letterTiles)
        {
            // A draw of 65 moves the letter 0.65 along its own forward axis. The views stay in
            // letterTiles until KillLetters, so AdvanceTitle can wait for them.
            Vector3 away = letter.Transform.Position + Globals.random2(50, 80) / 100f * letter.Transform.Forward;
            letter.NewChain(Ease.SineOut, letter.Transform.Angles).Hold(Globals.ZORVIK_SCHRIFTZUG_PAUSE).MoveTo(away, 1).Play();
        }
        setStatus(QuilloStatus.Mainmenu, GameStatus.TitleDestroy);
    }
}
