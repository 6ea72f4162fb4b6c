using Zorvik.Jvm;

namespace Zorvik.Wrappers;

internal sealed partial class WrapperWriter
{
    private void WriteMember(MemberDescription member)
    {
        var result = Conversion.Of(member.Kind == MemberKind.Constructor ? TypeDescription.Of(type) : member.Type);
        var call = Call(member, result);
        source.Append('\n');
        if (type.Kind == ClassKind.Facade)
            WriteFacadeMethod(member, result, call);
        else if (member is { Name: "toString", Parameters.Count: 0 })
            Line($"public override string? ToString() => InstanceHandle.Null ? null : {call};");
        else
            Line($"{Declaration(member, result)} => {result.FromJvm(call)};");
    }

    private void WriteFacadeMethod(MemberDescription member, Conversion result, string call)
    {
        Line(Declaration(member, result));
        Line("{");
        Line($"    var timing = {Bridge}.TimedCall.Begin(logger, \"{name}.{Names.Member(member)}\");");
        if (member.Type.Code == 'V')
        {
            Line($"    {call};");
            Line("    timing.End();");
        }
        else
        {
            var end = member.Marks.Has("unlogged") ? "End()" : member.Marks.Has("secret") ? "EndWithSecret()" : "End(returned)";
            Line($"    var returned = {call};");
            Line($"    timing.{end};");
            Line($"    return {result.FromJvm("returned")};");
        }

        Line("}");
    }

    private static string Declaration(MemberDescription member, Conversion result)
    {
        var modifiers = member.Marks.Has("private") ? "private" : "public";
        if (member.IsStatic || member.Kind == MemberKind.Constructor)
            modifiers += " static";
        if (member is { Name: "getType", Parameters.Count: 0 })
            modifiers += " new";

        var declaration = $"{modifiers} {result.ManagedType} {member.Marks["property"] ?? Names.Member(member)}";
        var parameters =
            member.Parameters.Select(parameter => $"{Conversion.Of(parameter.Type).ManagedType} {Names.Parameter(parameter)}");
        return member.Kind == MemberKind.Field || member.Marks.Has("property")
            ? declaration
            : $"{declaration}({string.Join(", ", parameters)})";
    }

    private static string Call(MemberDescription member, Conversion result)
    {
        var id = Names.Id(member);
        var (target, scope) = member.IsStatic ? ("ClassHandle.Handle", "Static") : ("InstanceHandle", "");
        return member.Kind switch
        {
            MemberKind.Constructor => $"ClassHandle.Handle.Create({id}, {Arguments(member)})",
            MemberKind.Method => $"{target}.Call{scope}Ret{result.Kind}({id}, {Arguments(member)})",
            _ => $"{target}.Get{scope}FieldRet{result.Kind}({id})",
        };
    }

    private static string Arguments(MemberDescription member)
    {
        var adds = member.Parameters.Select(parameter =>
        {
            var conversion = Conversion.Of(parameter.Type);
            return $".add{conversion.Kind}({conversion.ToJvm(Names.Parameter(parameter))})";
        });
        return member.Parameters.Count == 0
            ? $"{Bridge}.Args.Empty"
            : $"{Bridge}.Args.Builder.New({member.Parameters.Count}){string.Concat(adds)}.build()";
    }
}
