using System.Collections;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Says who goes first and, with hints on, how to open and which tile is the joker. Play goes on under it.</summary>
public sealed class IntroAnim : Component
{
    // Seconds on show: with the examples to read, and without.
    private const float longAnimation = 4.5f;
    private const float shortAnimation = 1.8f;

    internal Label textBeginner = null!;
    internal TilePicture echterJoker = null!, falscherJoker = null!, standsFor = null!;
    internal SceneObject examples = null!, firstMoveHelp = null!;
    internal Fade fade = null!;

    /// <param name="text">Who begins; null shows the hints alone.</param>
    public void Prepare(string? text)
    {
        Hide();
        StoneDesc indicator = GameData.jokerTile;
        (textBeginner.Text, textBeginner.Visible) = (text ?? "", text is not null);
        echterJoker.Face = Stone.FaceOf(Tiles.Joker);
        falscherJoker.Face = Stone.FaceOf(Tiles.FalseJoker);
        standsFor.Face = Stone.FaceOf(new StoneDesc(0, indicator.color, StoneDesc.NextValue(indicator.value)));
        examples.Active = Prefs.hints == 1;
        firstMoveHelp.Active = examples.Active && Game.getInstance().getMyStoneCount() == GameData.FullHandSize;
    }

    public void StartIntro()
    {
        AdManager.ShowBanner();
        Owner.Active = fade.Shown = true;
        StartRoutine(Play(examples.Active ? longAnimation : shortAnimation));
    }

    private IEnumerator Play(float seconds)
    {
        yield return Wait.Seconds(seconds);
        fade.Shown = false;
        yield return Wait.Seconds(fade.Seconds);
        Owner.Active = false;
    }

    private void Hide()
    {
        StopRoutines();
        Owner.Active = false;
    }
}
