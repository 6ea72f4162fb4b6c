/*
 * Adds the rating box's settings, images and texts to a RecommendedGames that has already been
 * read. GetRecommendedGames calls WithRating last, handing over the "RateThisGame" node and the
 * language. The games' versionType decides whether the star images come from the cache or the
 * package, so it must be set by then. IsActive settles whether the box may appear at all.
 */
namespace Zorvik;

// The rating box's part of a configuration. Its texts have no backup language.
public sealed partial class RecGamesParser
{
    private const string RateKey = "RateThisGame";
    private const string StarEmptyKey = "imgStarEmptyFileName";
    private const string StarFullKey = "imgStarFullFileName";
    private const int SecondsInMinute = 60;

    private static RecommendedGames WithRating(RecommendedGames games, ConfigNode rate, string langCode)
    {
        ConfigNode config = rate["Config"], conditions = config["Conditions"];
        // Without a Config the box is only switched off; the games themselves stay usable, and
        // their other rating values are left as they were.
        if (!config.Exists)
        {
            Debug.LogFremdSDK("RecGamesParser could not find RateThisGame, or Config node in downloaded json file.");
            return games with { rtgActive = false };
        }

        // The minutes in "activeMins" are turned into seconds, so 1.5 gives 90. A star's image is
        // null when its file name is not plain, though its path is still put together from that
        // name.
        RecommendedGames rated = games with
        {
            starEmptyImagePath = GetFilePath(config[StarEmptyKey].Text, games.versionType),
            starFullImagePath = GetFilePath(config[StarFullKey].Text, games.versionType),
            starEmptyImage = GetTextureWithName(config[StarEmptyKey].Text, games.versionType),
            starFullImage = GetTextureWithName(config[StarFullKey].Text, games.versionType),
            rtgActive = IsActive(rate),
            rtgIOSNative = config["IOSSpecific"]["nativeDialog"].Flag(true),
            rtgIOSNewVerReset = config["IOSSpecific"]["resetOnNewVer"].Flag(),
            rtgForce = config["force"].Flag(),
            rtgMinStars = config["minStars"].Integer(),
            rtgMinLaunches = conditions["appOpens"].Integer(),
            rtgMinSecs = conditions["activeMins"].Number() * SecondsInMinute,
            rtgRetention = conditions["retention"].Integer(),
            rtgThankYouText = rate["ThankYou"][langCode].Text,
            rtgTitleText = rate["Title"][langCode].Text,
            rtgButtonText = rate["Rate"][langCode].Text,
            feedbackTitleText = rate["FeedbackPopup"]["Question"][langCode].Text,
            feedbackYesText = rate["FeedbackPopup"]["Yes"][langCode].Text,
            feedbackNoText = rate["FeedbackPopup"]["No"][langCode].Text,
            rateTitleText = rate["RatePopup"]["Question"][langCode].Text,
            rateYesText = rate["RatePopup"]["Yes"][langCode].Text,
            rateNoText = rate["RatePopup"]["No"][langCode].Text,
            rtgUrl = LinkOf(config, Addresses.Current.Rating),
        };
        Debug.LogFremdSDK($"Initialized recGames with rtgActive: {rated.rtgActive}, rtgMinLaunches: {rated.rtgMinLaunches}, "
            + $"thanks txt: {rated.rtgThankYouText}");
        return rated;
    }

    private static bool IsActive(ConfigNode rate)
    {
        bool active = rate["active"].Flag();
        Debug.LogFremdSDK("RecGames: rtgActive loaded = " + active);
        // The Android switch can turn the box off but never on, and a missing one counts as on:
        // "active" true with "activeAndroid" false gives false.
        if (!active || rate["activeAndroid"].Flag(true))
            return active;

        Debug.LogFremdSDK("RecGames: rtgActive changed to false because of platform specific bool.");
        return false;
    }
}
