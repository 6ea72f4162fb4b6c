/*
 * Turns description text into a ClassCatalog in two passes. ReadFile enters each declared class in
 * the catalog at once, but only queues the work that looks up other classes, as steps tagged with
 * a stage, file and line. When all files are read, Read runs the steps stage by stage. Both passes
 * go through At, which turns a FormatException into a DescriptionException for the line at fault.
 * The catalog and the steps accumulate, so one reader serves one Read.
 */
using System.Text.RegularExpressions;

namespace Zorvik.Jvm;

/// <summary>Reads descriptions; the README beside them gives the form of each line.</summary>
internal sealed class DescriptionReader
{
    /// <summary>
    /// The marks need a space before their bracket, which keeps array brackets in the text: "byte[]
    /// getData() [unbound]" splits into "byte[] getData()" and "unbound".
    /// </summary>
    private static readonly Regex MarkedLine = new(@"^(?<text>.*?)(?: +\[(?<marks>[^\]]+)\])?$");
    private static readonly Regex PackageLine = new(@"^package (?<path>[\w/]+)(?: as (?<namespace>[\w.]+))?$");
    private static readonly Regex ClassLine = new(@"^(?<kind>class|interface|enum) (?<name>[\w$]+)(?: : (?<supertypes>.+))?$");
    private static readonly Regex FacadeLine = new(@"^facade(?: with (?<inherited>.+))?$");
    private static readonly Regex RepeatLine = new(@"^repeat (?<type>[\w$]+) from (?<first>\w+) to (?<last>\w+)$");
    private static readonly Regex ConstantLine = new(@"^(?<name>\w+) = (?<ordinal>\d+)$");
    private static readonly Regex MemberLine =
        new(@"^(?<static>static )?(?:(?<type>(?:raw )?[\w$\[\]]+) )?(?<name>\w+)(?<call>\((?<parameters>.*)\))?$");
    private static readonly Regex Parameter = new(@"^(?<type>(?:raw )?[\w$\[\]]+)(?: (?<name>\w+))?$");

    private readonly ClassCatalog catalog = new();

    // A line may name a class from any file, so lines are acted on in stages, each when the one before is complete.
    private readonly List<(Stage Stage, string File, int Line, Action Act)> steps = [];

    private enum Stage
    {
        /// <summary>
        /// Supertypes, members and repeats. Classes derived later are not in the catalog yet, so
        /// these lines cannot name them.
        /// </summary>
        Members,
        /// <summary>
        /// Facades and adapters, which copy from members and supertypes that the stage before has
        /// filled in.
        /// </summary>
        Derived,
    }

    public ClassCatalog Read(IEnumerable<(string File, string Text)> descriptions)
    {
        // Sorting by file name keeps the order of classes and members independent of the order in
        // which the files are passed in.
        foreach (var (file, text) in descriptions.OrderBy(description => description.File, StringComparer.Ordinal))
            ReadFile(file, text);
        // OrderBy is stable, so steps of one stage run in reading order. Members keep their
        // binding order that way, and Repeat finds the members of earlier lines.
        foreach (var step in steps.OrderBy(step => step.Stage))
            At(step.File, step.Line, step.Act);
        return catalog;
    }

    private static void At(string file, int line, Action act)
    {
        try
        {
            act();
        }
        catch (FormatException problem)
        {
            throw new DescriptionException(file, line, problem.Message);
        }
    }

    private void ReadFile(string file, string text)
    {
        Match package = Match.Empty;
        ClassDescription? current = null;
        var number = 0;
        // The line number is copied into the step here, so a step that fails later still reports
        // its own line.
        void Later(Stage stage, Action act) => steps.Add((stage, file, number, act));

        void ReadLine(string line, Marks marks)
        {
            // A new package also ends the current class, so a member line directly after it is an
            // error instead of joining the previous class.
            if (PackageLine.Match(line) is { Success: true } header)
            {
                (package, current) = (header, null);
                return;
            }

            if (package.Success && ClassLine.Match(line) is { Success: true } declaration)
            {
                var kind = (ClassKind)Enum.Parse(typeof(ClassKind), declaration.Groups["kind"].Value, ignoreCase: true);
                var (path, wrappers) = (package.Groups["path"].Value, package.Groups["namespace"].Value);
                // The queued step must capture declared, not current: current is shared by the
                // whole file and will have moved on to a later class when the step runs.
                var declared = current = catalog.Add(new(kind, path, declaration.Groups["name"].Value, wrappers, marks));
                Later(Stage.Members, () => AddSupertypes(declared, Words(declaration.Groups["supertypes"])));
                return;
            }

            var owner = current ?? throw new FormatException("A package and a class must come before this line.");
            if (FacadeLine.Match(line) is { Success: true } facade)
                Later(Stage.Derived, () => catalog.Add(DerivedClasses.Facade(owner, Words(facade.Groups["inherited"]), marks)));
            else if (RepeatLine.Match(line) is { Success: true } repeat)
                Later(Stage.Members, () => Repeat(owner, repeat));
            else
                ReadMemberLine(owner, line, marks);
        }

        void ReadMemberLine(ClassDescription owner, string line, Marks marks)
        {
            // Filled in by the Members step and read by the Derived step, which share this
            // variable. An adapter queued in the earlier stage could find it still null.
            MemberDescription member = null!;
            Later(Stage.Members, () => owner.Members.Add(member = Member(owner, line, marks)));
            if (marks.Has("adapter"))
                Later(Stage.Derived, () => catalog.Add(DerivedClasses.Adapter(member, catalog)));
        }

        foreach (var line in text.Split('\n').Select(line => line.Split('#')[0].Trim()))
        {
            // Blank and comment lines count too, so that errors give the line's real place in the
            // file, starting at 1.
            number++;
            var parts = MarkedLine.Match(line).Groups;
            if (line.Length > 0)
                At(file, number, () => ReadLine(parts["text"].Value, new Marks(parts["marks"].Value)));
        }
    }

    private void AddSupertypes(ClassDescription type, string[] names)
    {
        type.Supertypes.AddRange(names.Select(name => catalog[name]));
        // Object must not get itself as a supertype, or Lineage would recurse without end.
        if (type.Name != "Object")
            type.Supertypes.Add(catalog[type.Kind == ClassKind.Enum ? "Enum" : "Object"]);
    }

    private void Repeat(ClassDescription owner, Match line)
    {
        var members = catalog[line.Groups["type"].Value].Members;
        // The first match of one name and the last match of the other take in all overloads at
        // both ends: in a, b, b, c, "from a to b" covers indexes 0 to 2.
        var first = members.FindIndex(member => member.Name == line.Groups["first"].Value);
        var last = members.FindLastIndex(member => member.Name == line.Groups["last"].Value);
        if (first < 0 || last < first)
            throw new FormatException("These are not a first and a last member of a class described above.");
        // GetRange copies the list, so a class may repeat its own members while they are being
        // added to. Types are already resolved, so "self" still means the class copied from.
        foreach (var member in members.GetRange(first, last - first + 1))
            owner.Members.Add(new(owner, member.Kind, member.IsStatic, member.Type, member.Name, member.Parameters, member.Marks));
    }

    private MemberDescription Member(ClassDescription owner, string line, Marks marks)
    {
        if (owner.Kind == ClassKind.Enum && ConstantLine.Match(line) is { Success: true } constant)
        {
            return new(owner, MemberKind.Field, isStatic: true, TypeDescription.Of(owner), constant.Groups["name"].Value, [], marks)
            {
                Ordinal = int.Parse(constant.Groups["ordinal"].Value),
            };
        }

        var parts = MemberLine.Match(line).Groups;
        var parameters = parts["parameters"].Value.Split([','], StringSplitOptions.RemoveEmptyEntries)
            .Select(parameter => ReadParameter(owner, parameter.Trim()))
            .ToList();
        if (parts["name"].Value == "new")
            return MemberDescription.Constructor(owner, parameters, marks);
        // Also reached when the pattern did not match at all, since every group is then
        // unsuccessful.
        if (!parts["type"].Success)
            throw new FormatException($"'{line}' is not a member.");

        var kind = parts["call"].Success ? MemberKind.Method : MemberKind.Field;
        var type = ReadType(owner, parts["type"].Value);
        return new(owner, kind, parts["static"].Success, type, parts["name"].Value, parameters, marks);
    }

    private ParameterDescription ReadParameter(ClassDescription owner, string text) =>
        Parameter.Match(text) is { Success: true, Groups: var parts }
            ? new(ReadType(owner, parts["type"].Value), parts["name"].Success ? parts["name"].Value : null)
            : throw new FormatException($"'{text}' is not a parameter.");

    private TypeDescription ReadType(ClassDescription owner, string name)
    {
        const string Raw = "raw ", Brackets = "[]";
        // The array suffix comes off before "raw", so "raw Foo[]" is an array of raw Foo, and
        // "int[][]" recurses twice down to int.
        if (name.EndsWith(Brackets, StringComparison.Ordinal))
            return ReadType(owner, name.Substring(0, name.Length - Brackets.Length)).ToArray();
        if (name.StartsWith(Raw, StringComparison.Ordinal))
            return TypeDescription.Of(catalog[name.Substring(Raw.Length)], raw: true);
        return TypeDescription.Primitive(name) ?? TypeDescription.Of(name == "self" ? owner : catalog[name]);
    }

    /// <summary>
    /// A group that did not take part has an empty value, which gives no words: a class line
    /// without supertypes needs no special case.
    /// </summary>
    private static string[] Words(Group list) => list.Value.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries);
}
