namespace Zorvik.Jvm.Tests;

public sealed class DescriptionTests
{
    [Fact]
    public void AFacadeKeepsItsClassesOrderAndSlotsInheritedMethodsIn()
    {
        var catalog = Parse("""
            class Door
              int width
              new()
              void open(Door$Key[] keys, long delay)
              static self find(String name)
              void zap()
              facade with hashCode toString
            class Door$Key
            """);
        // The class's own methods keep the order of their lines, with hashCode put before open and
        // toString before zap. An instance method's signature starts with its receiver, Lp/Door;,
        // while the static find has just its String.
        string[] expected =
        [
            "hashCode (Lp/Door;)I", "open (Lp/Door;[Lp/Door$Key;J)V", "find (Ljava/lang/String;)Lp/Door;",
            "toString (Lp/Door;)Ljava/lang/String;", "zap (Lp/Door;)V",
        ];
        Assert.Equal(expected, catalog["DoorSync"].BoundMembers.Select(member => $"{member.Name} {member.Signature}"));
    }

    [Theory]
    [InlineData("void orphan()", "test.jvm(2): A package and a class must come before this line.")]
    [InlineData("class Door\n\n  Nothing get()", "test.jvm(4): No class is named 'Nothing'.")]
    [InlineData("class Door\n  void get(int a b)", "test.jvm(3): 'int a b' is not a parameter.")]
    [InlineData("class Door\n  get()", "test.jvm(3): 'get()' is not a member.")]
    [InlineData("class Door\n  String key() [secert]", "test.jvm(3): Unknown mark 'secert'.")]
    [InlineData("class Door\n  facade with fly", "test.jvm(3): Door inherits no 'fly'.")]
    [InlineData("class Room", "test.jvm(2): Two classes are named 'Room'.")]
    public void AWrongLineIsNamed(string text, string message) =>
        Assert.Equal(message, Assert.Throws<DescriptionException>(() => Parse(text)).Message);

    private static ClassCatalog Parse(string text) =>
        ClassCatalog.Parse([.. ManagedVm.StandardDescriptions(), ("test.jvm", $"package p\n{text}")]);
}
