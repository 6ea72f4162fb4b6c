namespace QuilloNative;

/// <summary>Keeps one mirror for each user met since signing in, wherever they were met.</summary>
internal sealed class UserDirectory(QuilloClient client)
{
    private readonly Dictionary<int, UserMirror> users = [];

    public UserMirror MergeMe(UserInfo info) => users[info.Id] = new UserMirror(client, info, isItMe: true);

    public UserMirror Merge(UserInfo info)
    {
        if (!users.TryGetValue(info.Id, out var user))
            return users[info.Id] = new UserMirror(client, info, isItMe: false);

        user.Update(info);
        return user;
    }

    public UserMirror[] Merge(UserInfo[] infos) => [.. infos.Select(Merge)];

    public void Clear() => users.Clear();
}
