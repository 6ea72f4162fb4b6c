/*
 * Checks what a player sees and hears without drawing or playing anything. The table is judged by
 * geometry: full racks are set up for two, three and four seats, the camera turns to each seat,
 * and the tiles' points are projected into the window. Tile faces are judged by the list of marks
 * they give, and sounds by the samples in their files.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zorvik.Tests;

public sealed class LookTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    [InlineData(600, 1000)]
    [InlineData(3000, 600)]
    public void AnyWindowShowsTheRackInFrontWholeAndNoOtherRacksNumbers(int width, int height)
    {
        var rig = CameraRig.Create(null);
        rig.AtTable = true;
        Screen.Resize(width, height);
        // Lets the camera settle on the new window size before anything is measured.
        host.StepSeconds(1);

        foreach (int seats in (int[])[2, 3, 4])
        {
            TileView[][] racks = [.. Enumerable.Range(0, seats).Select(place => FullRack(TableGeometry.RackAnchor(seats, place)))];
            for (int facing = 0; facing < seats; facing++)
            {
                // Only the direction is taken from the seat's anchor. The step that follows lets
                // the frame catch up with the turn before the tiles are read.
                rig.Transform.Angles = TableGeometry.RackAnchor(seats, facing).Angles;
                host.Step();
                // Comparing whole sequences demands both things at once: each tile of the rack in
                // front is readable, and none of another rack is.
                Assert.Equal(racks[facing], racks.SelectMany(rack => rack).Where(tile => tile.IsReadable));
                // The point lies half a tile out from the tile's origin on each axis, so a tile
                // whose origin alone is in the window does not pass.
                Assert.All(racks[facing], tile => AssertInWindow(rig.Camera, tile.Transform.ToWorld(TableGeometry.TileSize / 2)));
            }
        }
    }

    [Theory]
    [InlineData("7", true, true, false, false, "7 hollow dot")]
    [InlineData(TileFace.FalseWild, true, true, false, false, "clover hollow dot")]
    [InlineData("7", false, false, false, false, "")]
    [InlineData("7", false, false, true, false, "jester")]
    [InlineData("7", true, false, false, false, "7")]
    [InlineData("7", true, false, false, true, "7 star")]
    public void AFaceShowsOnlyItsVisibleParts(string number, bool hasNumber, bool hasSymbol, bool picture, bool logo, string expected)
    {
        // A part is hidden by giving it the clear colour, and the face must then leave it out of
        // its marks.
        var face = new TileFace(number, hasNumber ? Color.Black : Color.Clear, hasSymbol ? Color.Black : Color.Clear, picture, logo);

        // An asset such as "art/tile-dot.svg" is cut down to "dot". Art whose file does not exist
        // becomes "missing" and fails the comparison.
        Assert.Equal(expected, string.Join(' ', face.Marks().Select(mark => mark.Skin switch
        {
            ArtSkin art when Assets.Exists(art.Asset) => art.Asset["art/tile-".Length..^".svg".Length],
            TextSkin text => text.Text,
            _ => "missing",
        })));
    }

    [Fact]
    public void EverySoundIsAudibleUnclippedAndEndsInSilence() => Assert.All(Enum.GetNames<Sounds>(), name =>
    {
        const int HeaderSize = 44;
        byte[]? file = Assets.Bytes($"sounds/{name.ToLowerInvariant()}.wav");
        // A sound without a file gives null, and taking a span from byte 44 of null throws, so the
        // test fails for it too.
        short[] samples = [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize))];
        // The cast comes first because Math.Abs throws for the short -32768. The upper bound stays
        // below 32767, where samples would clip.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 8_000, 31_000);
        Assert.Equal(0, samples[^1]);
    });

    private static TileView[] FullRack(Pose anchor)
    {
        SceneObject rack = RackView.Create("Rack", null).Owner;
        anchor.ApplyTo(rack.Transform);
        // Every slot gets a numbered tile, so the outermost slots are tested too. The tiles are
        // placed relative to the rack, which already stands at its seat.
        return [.. Enumerable.Range(0, TableGeometry.SlotCount).Select(slot =>
        {
            var tile = TileView.Create("Tile", rack);
            tile.Face = TileFace.Plain("7", Color.Black);
            TableGeometry.Slot(slot).ApplyTo(tile.Transform);
            return tile;
        })];
    }

    private static void AssertInWindow(Camera camera, Vector3 point)
    {
        Vector3 pixel = camera.WorldToScreen(point);
        Assert.InRange(pixel.X, 0, Screen.Width);
        Assert.InRange(pixel.Y, 0, Screen.Height);
    }
}
