using Microsoft.CodeAnalysis.CSharp;
using Zorvik.Jvm;

namespace Zorvik.Wrappers;

/// <summary>What JVM classes and their members are called in C#.</summary>
internal static class Names
{
    public const string Bridge = "QuilloSdk.Android";

    // Wrappers repeat the names of the SDK's public classes and of the base library's, so every type is written in full.
    public const string InstanceHandle = $"global::{Bridge}.InstanceHandle";

    public static string Namespace(ClassDescription type) =>
        type.WrapperNamespace.Length == 0 ? Bridge : $"{Bridge}.{type.WrapperNamespace}";

    public static string Wrapper(ClassDescription type) => type.Name.Replace('$', '_');

    public static string Qualified(ClassDescription type) => $"global::{Namespace(type)}.{Wrapper(type)}";

    /// <summary>Overloaded methods are told apart by a number, from 1 in binding order.</summary>
    public static string Member(MemberDescription member)
    {
        var overloads = Namesakes(member);
        return member.Kind == MemberKind.Method && overloads.Count > 1
            ? $"{member.ManagedName}{overloads.IndexOf(member) + 1}"
            : member.ManagedName;
    }

    /// <summary>The static property that holds the member's JNI id.</summary>
    public static string Id(MemberDescription member) => member.Kind switch
    {
        MemberKind.Constructor when member.Owner.Kind == ClassKind.Adapter => "methodCtor",
        MemberKind.Constructor => $"methodCtor{Namesakes(member).IndexOf(member)}",
        MemberKind.Method => $"method{(member.IsStatic ? "Static" : "")}{Member(member)}",
        _ => $"field{(member.IsStatic ? "Static" : "")}{Member(member)}",
    };

    /// <summary>Method, StaticMethod, Field or StaticField.</summary>
    public static string IdKind(MemberDescription member) =>
        (member.IsStatic ? "Static" : "") + (member.Kind == MemberKind.Field ? "Field" : "Method");

    public static string Parameter(ParameterDescription parameter) =>
        SyntaxFacts.GetKeywordKind(parameter.Name) == SyntaxKind.None ? parameter.Name : $"@{parameter.Name}";

    private static List<MemberDescription> Namesakes(MemberDescription member) =>
        [.. member.Owner.BoundMembers.Where(other => other.Kind == member.Kind && other.Name == member.Name)];
}
