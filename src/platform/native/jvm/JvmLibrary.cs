using QuilloRecords;

namespace QuilloNative.Jvm;

/// <summary>
/// The SDK's JVM library: a skin that gives the shared client the classes that the Android back-end binds. The client's
/// plain values (errors, variables, statistics, records) are JVM objects as they are.
/// </summary>
public static class JvmLibrary
{
    /// <summary>A JVM with the library in it. Nothing runs or connects until the provider is initialised.</summary>
    public static ManagedVm CreateVm()
    {
        var providers = new JvmProvider.Companion();
        return new ManagedVm()
            .Implement("Log", new JvmLog(Environment.GetEnvironmentVariable(JvmLog.LevelVariable)))
            .Implement("EngineUtils", new JvmEngineUtils(providers))
            .Implement<JvmActivity>("Activity")
            .Implement<JvmProvider>("QuilloEngineProvider", providers)
            .Implement<JvmQuillo>("Quillo")
            .Implement<JvmUser>("User")
            .Implement<JvmUserProfile>("UserProfile")
            .Implement<Variable>("UserVariable", new JvmVariables())
            .Implement<JvmBuddy>("Buddy")
            .Implement<JvmBuddyManager>("BuddyManager")
            .Implement<JvmGameManager>("GameManager")
            .Implement<JvmGameSettings>("GameSettings")
            .Implement<JvmGameRoom>("GameRoom")
            .Implement<JvmData>("Data")
            .Implement<JvmDataArray>("DataArray")
            .Implement<TypedRecord>("SrvObject", new JvmData.Containers())
            .Implement<TypedList>("SrvArray", new JvmDataArray.Containers())
            .Implement<JvmPendingResult>("PendingResult")
            .Implement<ServiceError>("Error")
            .Implement<JvmLeaderboardManager>("LeaderboardManager")
            .Implement<JvmMatchHistoryManager>("MatchHistoryManager")
            .Implement<JvmStatisticsManager>("StatisticsManager")
            .Implement<Statistics>("UserStatistics")
            .Implement<JvmResourcesProvider>("ResourcesProvider")
            .Implement<JvmResource>("Resource");
    }
}
