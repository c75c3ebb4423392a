/*
 * Builds small art sheets with the real ArtStep and reads the packed sprites and rigs back as the
 * game would. Each test writes its sources into a temporary folder of its own, calls Build, and
 * opens an entry of the sheet's archive through Read. The checks look at pixels, the places of
 * posed parts, visible skins and error texts. Building again in the same folder tests what is
 * remade or dropped.
 */
using System.IO.Compression;
using Lagoon.Pipeline;
using Lagoon.Pipeline.Art;
using SkiaSharp;

namespace Lagoon.Engine.Tests;

public sealed class ArtBuildTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("lagoon-art").FullName;

    string Output => Path.Combine(_folder, "out");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Variants_are_drawn_from_one_symbol_and_stay_sharp_at_any_density()
    {
        // Symbols from the library folder can be used without an import. The blue given here is
        // only the default for c.
        Write("art/library/shared.svg", """<symbol id="half" let="c=#00f"><rect b="0 -30 10 40" flat="{c}"/></symbol>""");
        Build("""
            <sprite name="tile_{pad(n,2)}" for="n,c=1 #f00; 2 #0f08" box="-10 -30 20 40" border="4 6">
              <use href="#half" let="c={c}"/>
              <use href="#half" if="n>1" at="0 0 -1"/>
            </sprite>
            """);

        var first = Read("sprite/tile_01", Sprite.Read);
        // The box starts at -10 -30 and measures 20 by 40. The origin is therefore half way across
        // and 30 of 40 down, which is 0.25 when counted from the bottom.
        Assert.Equal((new Vector2(20, 40), new Vector2(0.5f, 0.25f)), (first.Size, first.Pivot));
        Assert.Equal(new SpriteBorder(4, 6, 4, 6), first.Border);
        using var dense = SKBitmap.FromImage(first.Raster(3));
        // At density 3 the 20 units become 60 pixels and the rectangle starts at pixel 30. A clear
        // pixel 29 beside a fully red pixel 30 shows that the shape was drawn anew and not
        // enlarged.
        Assert.Equal((60, 0, SKColors.Red), (dense.Width, dense.GetPixel(29, 60).Alpha, dense.GetPixel(30, 60)));
        // A density close to one already drawn has to share its image.
        Assert.Same(first.Raster(3), first.Raster(2.9f));

        using var second = SKBitmap.FromImage(Read("sprite/tile_02", Sprite.Read).Raster(1));
        // The second use appears only for n=2 and is flipped by its scale of -1. It passes no
        // colour, so the left half shows the default blue and the right half the given green.
        Assert.Equal((SKColors.Blue, SKColors.Lime.WithAlpha(0x88)), (second.GetPixel(5, 20), second.GetPixel(15, 20)));
    }

    /// <summary>
    /// The arm rests at 20 0 and the clip lasts 2 seconds. Three keys fall at 0, 1 and 2, so at 1.5
    /// the offset is 20 and x is 40. Before from=1 the first key already holds, and after two
    /// rounds the last key stays instead of wrapping to the first. Slide, stretched over the second
    /// from 1 to 2 and reversed, has 0.75 * 40 = 30 left at 1.25, while hold shows its end
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData("arm x 0 10 30 ease=linear", 1.5f, 40, 0)]
    [InlineData("arm x 0 10@1.5:step 0", 1.4f, 20, 0)]
    [InlineData("arm x 5 15:linear from=1 to=1.5", 0.5f, 25, 0)]
    [InlineData("arm x 0 10:linear times=2 phase=.25", 1, 22.5f, 0)]
    [InlineData("arm x 0 10:linear times=2", 2, 30, 0)]
    [InlineData("arm nudge 8; arm nudge", 2, 31, 0)]
    [InlineData("body rot 90; arm x 10", 0, 0, 30)]
    [InlineData("use Slide from=1 reverse=1", 1.25f, 20, 30)]
    [InlineData("hold Slide", 0, 20, 40)]
    public void A_clip_puts_a_part_where_its_lines_say_and_mirrors_its_twin(string lines, float time, float x, float y)
    {
        Build($$"""
            <rig name="figure">
              <g part="body" pivot="0 0"><circle part="arm" at="20 0" c="0 0 5" mirror="0"/></g>
              <clips>
                motion nudge by=3; x 0 {by}
                Slide .5
                  arm y 0 40:linear  # a comment
                Test 2; {{lines}}
              </clips>
            </rig>
            """);
        var rig = Read("rig/figure", Rig.Read);
        var pose = new Pose(rig);
        pose.Set(rig.FindClip("Test"), time);

        var arm = rig.FindPart("arm");
        // The twin is mirrored within the body. When the body is turned by 90 degrees its mirror
        // axis turns too, so the sign changes on y instead of x.
        var twin = lines.Contains("rot") ? new Vector2(x, -y) : new Vector2(-x, y);
        Assert.True(Vector2.Distance(new Vector2(x, y), pose.PivotOf(arm)) < 0.01f, $"The arm is at {pose.PivotOf(arm)}.");
        // The mirrored copy is the part right after its source.
        Assert.True(Vector2.Distance(twin, pose.PivotOf(arm + 1)) < 0.01f, $"Its twin is at {pose.PivotOf(arm + 1)}.");
    }

    [Fact]
    public void Shared_clips_carry_their_events_and_skins_add_up()
    {
        // The knight has no wing, and a shared clip that moves one must still load.
        Write("skeletons/library/fighter.clips", "Attack 1\n  wing rot 0 9\n  spark alpha 1\n  event attack .5");
        Build("""
            <rig name="knight">
              <circle part="spark" c="0 0 5" opacity="0"/>
              <circle part="hat" c="0 0 5"/><circle part="hat" skin="1" c="0 0 5"/><circle part="hat" skin="2" c="0 0 5"/>
              <circle part="cape" skin="1" c="0 0 5"/>
              <clips>
                include fighter
                Left,Right 3; use Attack from=1 times=2
              </clips>
            </rig>
            """);
        var rig = Read("rig/knight", Rig.Read);
        // Attack lasts 1 second and runs twice from second 1, so its event at .5 falls at 1.5 and
        // 2.5.
        Assert.Equal([1.5, 2.5], rig.FindClip("Right")!.Events.Select(moment => Math.Round(moment.Time, 3)));

        var pose = new Pose(rig);
        // The digits are the alphas of the spark, the plain hat, the hats of skins 1 and 2 and the
        // cape. Without a clip or a skin only the plain hat shows.
        Assert.Equal("01000", Shown(null));
        pose.Wear("1");
        pose.Wear("2");
        // Skin 2 replaces the hat of skin 1, but the cape stays because skin 2 brings none. The
        // clip itself lights the spark.
        Assert.Equal("10011", Shown("Left"));
        // The None clip, which the rig does not declare, hides all five parts, unlike a null clip,
        // which leaves the rig as drawn.
        Assert.Equal("00000", Shown("None"));

        string Shown(string? clip)
        {
            pose.Set(clip is null ? null : rig.FindClip(clip), 0);
            return string.Concat(Enumerable.Range(1, 5).Select(pose.AlphaOf));
        }
    }

    [Fact]
    public void A_soft_rig_is_rasterised_at_half_the_density_it_is_drawn_at()
    {
        Build("""
            <rig name="sharp"><circle part="halo" c="0 0 50" glow="gold"/></rig>
            <rig name="soft" soft="yes"><circle part="halo" c="0 0 50" glow="gold"/></rig>
            """);

        var (sharp, soft) = (Read("rig/sharp", Rig.Read), Read("rig/soft", Rig.Read));
        var sharpWidth = sharp.Atlas.Raster(2, out _)!.Width;
        Assert.Equal((false, true), (sharp.IsSoft, soft.IsSoft));
        // Both atlases are asked for density 2, and the soft one has to come out about half as
        // wide, within 4 pixels.
        Assert.InRange(soft.Atlas.Raster(2, out var places)!.Width, sharpWidth / 2 - 4, sharpWidth / 2 + 4);
        Assert.Single(places);
    }

    [Theory]
    [InlineData("<circle c='0 0 5'></g>", "does not match")]
    [InlineData("<circle c='0 0 5' fill='glod'/>", "\"glod\" is not a colour")]
    [InlineData("<circle c='0 0 5' transform='scale(2)'/>", "no attribute transform")]
    [InlineData("<rect b='0 0 5'/>", "x y w h")]
    [InlineData("<circle c='0 0 {size*2}'/>", "\"size\" is neither")]
    [InlineData("<use href='#nothing'/>", "\"nothing\"")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "uses itself")]
    [InlineData("<clips>Idle 1; haed x 0 1</clips>", "\"haed\"")]
    [InlineData("<clips>Idle 1; root wiggle</clips>", "\"wiggle\"")]
    [InlineData("<clips>Idle 1; root x 0 1@2</clips>", "times of the keys")]
    [InlineData("<clips>Idle 1; event attack 1.2</clips>", "outside its clip")]
    [InlineData("</rig><rig name='figure'>", "already drawn")]
    public void A_fault_is_reported_with_its_file_line_and_reason(string line, string reason)
    {
        var failure = Assert.ThrowsAny<Exception>(() => Build($"<rig name='figure'>\n{line}\n</rig>")).GetBaseException();
        Assert.IsType<ContentException>(failure);
        Assert.Contains("sheet.svg(2)", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void A_sheet_is_remade_when_its_import_changes_and_forgotten_when_it_is_deleted()
    {
        const string sheet = """<import href="art/other.svg"/><sprite name="a"><use href="#dot"/></sprite>""";
        Write("art/other.svg", """<symbol id="dot"><rect b="0 0 10 10" flat="red"/></symbol>""");
        Build(sheet);
        // Without a box the sprite takes its size from its shapes. Only the difference is compared
        // below: the rectangle grows from 10 to 30, so the width grows by 20.
        var width = Read("sprite/a", Sprite.Read).Size.X;

        Write("art/other.svg", """<symbol id="dot"><rect b="0 0 30 10" flat="red"/></symbol>""");
        // The sheet's own text is unchanged, so only the imported file can cause it to be remade.
        Build(sheet);
        Assert.Equal(width + 20, Read("sprite/a", Sprite.Read).Size.X);

        File.Delete(Path.Combine(_folder, "art/sheet.svg"));
        // Runs the step directly, as Build would write the deleted sheet again.
        new ArtStep().Run(new ContentBuild(_folder, Output));
        Assert.Empty(File.ReadAllLines(Path.Combine(Output, ArtPackage.Index)));
    }

    void Write(string file, string text)
    {
        var path = Path.Combine(_folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The svg tag is added without a line break, so that line numbers in error messages match
        // those of the given text.
        File.WriteAllText(path, Path.GetExtension(file) == ".svg" ? $"<svg>{text}</svg>" : text);
    }

    void Build(string sheet)
    {
        Write("art/sheet.svg", sheet);
        new ArtStep().Run(new ContentBuild(_folder, Output));
    }

    T Read<T>(string entry, Func<BinaryReader, T> read)
    {
        // The archive is named after its sheet without the extension, and its entries after the
        // kind and name of what was drawn.
        using var archive = ZipFile.OpenRead(Path.Combine(Output, ArtPackage.Archive("art/sheet")));
        using var reader = new BinaryReader(archive.GetEntry(entry)!.Open());
        return read(reader);
    }
}
