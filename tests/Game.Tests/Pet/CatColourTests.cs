/*
 * Checks that the catColor variable decides the sprites on the cat, first by writing it directly
 * and then through the CharacterSelection picker. The variable comes from the fixture's own
 * assets, which the cat was built on, so a write must show on the renderers at once, with no frame
 * stepped in between.
 */
using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet;

[Collection("Game")]
public class CatColourTests
{
    private static readonly string[] s_parts = ["Rig/Body", "Rig/Head", "Rig/Head/EarL", "Rig/Tail", "Rig/PawL"];

    [Fact]
    public void A_new_colour_reskins_every_body_part_and_an_unknown_one_leaves_them_blank()
    {
        using var f = new CatFixture();
        Assert.Equal("CatBeyazBody", f.Renderer("Rig/Body").sprite?.name);
        var colour = f.T.Host.assets.Get<StringVariable>("catColor");

        f.T.Run(() => colour.Value = "Siyah");
        foreach (var part in s_parts) Assert.StartsWith("CatSiyah", f.Renderer(part).sprite?.name);
        Assert.Equal("CatSiyahFluffBody", f.Renderer("Rig/Body/BodyFluff").sprite?.name); // inactive overlays too

        f.T.Run(() => colour.Value = "Mor");
        foreach (var part in s_parts) Assert.Null(f.Renderer(part).sprite);
        Assert.Empty(f.T.Errors);

        f.T.Run(() => colour.Value = "");
        Assert.Equal("CatBeyazHead", f.Renderer("Rig/Head").sprite?.name);
    }

    [Theory]
    [InlineData("Beyaz", true, "Sari")]
    [InlineData("Gri", true, "Beyaz")] // past the last wraps to the first
    [InlineData("Beyaz", false, "Gri")] // before the first wraps to the last
    [InlineData("Mor", true, "Beyaz")] // a colour not in the list starts before the first
    [InlineData("Mor", false, "Gri")]
    public void The_picker_steps_through_its_colours_and_puts_each_on_the_cat(string start, bool right, string expected)
    {
        using var f = new CatFixture();
        var colour = f.T.Host.assets.Get<StringVariable>("catColor");
        f.T.Run(() => colour.Value = start);
        CharacterSelection picker = null!;
        f.T.Run(() =>
        {
            picker = new GameObject("Picker").AddComponent<CharacterSelection>();
            picker.petColor = colour;
            // The positions are Beyaz 0, Sari 1, Siyah 2 and Gri 3, so a step right from Gri goes
            // from 3 to 0 and a step left from Beyaz goes from 0 to 3.
            picker.colors = ["Beyaz", "Sari", "Siyah", "Gri"];
        });
        // Gives the new component a frame with its fields filled in before it is asked to toggle.
        f.T.Step();
        f.T.Run(() =>
        {
            if (right) picker.ToggleRight();
            else picker.ToggleLeft();
        });
        Assert.Equal(expected, colour.Value);
        Assert.Equal(CatArt.PartSprite(expected, "Body"), f.Renderer("Rig/Body").sprite?.name);
    }
}
