/*
 * Both runs take the preferences of a game in progress, damage them and let Afterwards play from
 * the result; they differ in how deep the damage goes.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zorvik.Soak;

internal sealed class DamagedSaves : Run
{
    protected override string Try(int seed, Random random)
    {
        JsonNode preferences = JsonNode.Parse(Afterwards.PreferencesInMidGame(seed))!;
        // Only the saved game inside its string is spoiled. The file around it is serialised
        // afresh and stays valid JSON.
        preferences[PrefKeys.SaveGame] = Damage.Text((string)preferences[PrefKeys.SaveGame]!, random);
        return Afterwards.PlayFrom(Encoding.UTF8.GetBytes(preferences.ToJsonString()), seed).Continued ? "continued" : "refused";
    }
}

internal sealed class DamagedPreferences : Run
{
    protected override string Try(int seed, Random random) =>
        Afterwards.PlayFrom(Damage.Bytes(Afterwards.PreferencesInMidGame(seed), random), seed) switch
        {
            { FileRead: false } => "set aside",
            { Continued: true } => "continued",
            _ => "read without their game",
        };
}
