/*
 * Builds six gates, each a portal with a frame, on a plateau. Each method hands OnPlateau the
 * builder, two colours and a callback that draws the rest. The front is towards -z, so whatever
 * must be seen before a wall gets a slightly smaller z than the wall's face. Where frame and
 * portal share a tilt or a height, both are drawn inside one using block, and the ground pieces
 * stay outside it.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

// The dungeons' gates: each a whirling portal in a frame of its own.
public static partial class Landmarks
{
    private static void BarrowGate(SceneryBuilder s) => OnPlateau(s, Moss.Darken(0.25f), Granite.Darken(0.2f), () =>
    {
        // The mound's front ends at z = -0.4, so the portal at -0.5 clears it. Enlarging the
        // dome's depth would swallow the portal.
        s.Paint(Moss.Shaded(0.4f).Jittered()).Dome(new(0, 0, 0.85f), new(1.9f, 1.9f, 1.25f), sides: 10);
        s.Paint(Granite.Shaded().Jittered());
        s.Mirrored(() => s.Beam(new(1.15f, 0, -0.5f), new(1.05f, 2, -0.4f), 0.6f, 0.7f, bevel: 0.12f, taper: 0.8f));
        // Covers y = 1.85 to 2.35, so the posts, 2 high, end inside it and the skull at 2.3 sits
        // slightly sunk into its top.
        s.Box(new(0, 2.1f, -0.25f), new(3, 0.5f, 1.1f), bevel: 0.15f);
        Portal(s, new(0, 0.9f, -0.5f), 1.05f, Ghostlight);
        s.Put(Graves.Skull, 0, -0.5f, scale: 2, y: 2.3f).Put(Graves.Bones, -1.2f, -1.3f).Put(Fires.Candles, 1.2f, -1.3f);
    });

    private static void DrownedGate(SceneryBuilder s) => OnPlateau(s, Pine.Darken(0.2f), Pine, () =>
    {
        s.Put(Geology.Puddle(Water.Darken(0.2f), Pine, glow: 0.5f), 0, 0, scale: 2, y: 0.02f);
        // Arch and portal lean together by 7 degrees and sink by 0.1, while the puddle and reeds
        // stay level. The scale of 0.8 belongs to the arch alone.
        using (s.At(0, -0.1f, 0.3f, roll: 7))
        {
            s.Put(Stonework.Archway(Colour.Hex(0x6C9484), span: 2.4f, rise: 1.7f), 0, 0, scale: 0.8f);
            Portal(s, new(0, 1.25f, 0), 1.15f, Venom);
        }

        // The callback receives its side, which sets the height of the middle bend: 1.4 for a side
        // of 1, 1 for a side of -1. The two arms therefore don't match exactly.
        s.Paint(Obsidian, Violet.Darken(0.15f)).Mirrored(side => s.Tube(
            Curve.Through(8, new(1.2f, 0, -1), new(1.7f, 0.6f, -1), new(1.3f, 1.2f + 0.2f * side, -0.8f),
                new(1.8f, 1.7f, -0.8f)), 0.24f, 0.02f));
        s.Put(Flora.Reeds, -1.8f, 0.5f).Put(Flora.Reeds, 1.7f, 0.9f);
    });

    private static void ForgeGate(SceneryBuilder s) => OnPlateau(s, Basalt, Iron, () =>
    {
        s.Mirrored(() =>
        {
            s.Paint(Iron.Lighten(0.15f).Shaded()).Block(new(1.35f, 0, 0.3f), new(0.9f, 2.3f, 1), bevel: 0.1f, taper: 0.75f);
            // The tower tapers away from this upright strip, so the glow stands out further
            // towards its top.
            s.Paint(Lava.Glowing()).Block(new(1.35f, 0.3f, -0.12f), new(0.12f, 1.4f, 0.14f));
            Fires.Bowl(s, new(1.35f, 2.3f, 0.3f), Flame);
        });
        using (s.At(0, 1.2f, 0.3f))
        {
            s.Paint(Bronze.Jittered(0.12f)).Extrude(Vector3.Zero, Outline.Star(14, 1.45f, 1.15f), 0.4f);
            // The wheel is 0.4 thick about its centre and ends at -0.2, so the portal needs -0.22
            // to show.
            Portal(s, new(0, 0, -0.22f), 0.95f, Lava);
        }

        s.Put(Furniture.Anvil, -1.2f, -1.2f, scale: 0.7f).Put(Geology.Fissure(Lava), 0.6f, -1, scale: 0.8f, y: 0.03f);
    });

    private static void SunGate(SceneryBuilder s) => OnPlateau(s, Sand, Sandstone, () =>
    {
        s.Mirrored(() =>
        {
            s.Paint(Sandstone.Lighten(0.1f).Shaded()).Block(new(1.3f, 0, 0.3f), new(1.15f, 2.3f, 1.1f), taper: 0.7f);
            // At y = 1.7 the taper has brought the pylon's width from 1.15 to about 0.9, so a band
            // of 0.93 stands out a little on each side. A change of taper or height calls for a
            // new width.
            s.Paint(Teal).Block(new(1.3f, 1.7f, 0.3f), new(0.93f, 0.2f, 0.9f));
            s.Paint(Gold).Block(new(1.3f, 2.3f, 0.3f), new(0.85f, 0.2f, 0.8f), taper: 1.2f);
            s.Put(Goods.Urn(Teal), 1.3f, -1, scale: 0.8f);
        });
        s.Paint(Sandstone.Shaded()).Block(new(0, 1.9f, 0.3f), new(2, 0.35f, 0.6f));
        // The lowest rays reach y = 1.95 and disappear in the lintel, which ends at 2.25, so the
        // sun seems to rise from it. The disc is thicker than the star and shows on both faces.
        s.Paint(Gold.Glowing(0.6f)).Extrude(new(0, 2.75f, 0.2f), Outline.Star(12, 0.8f, 0.5f), 0.14f);
        s.Paint(Lamplight.Lighten(0.4f).Glowing()).Extrude(new(0, 2.75f, 0.2f), Outline.Circle(0.4f), 0.22f);
        Portal(s, new(0, 0.95f, 0.2f), 1.08f, Saffron);
    });

    private static void SkyGate(SceneryBuilder s) => OnPlateau(s, Marble, Marble.Darken(0.2f), () =>
    {
        Vector2[] wing =
        [
            new(0, -0.5f), new(0.1f, 0.6f), new(1.1f, 1.5f), new(0.85f, 0.75f),
            new(1.15f, 0.75f), new(0.7f, 0.2f), new(0.95f, 0.1f),
        ];
        using (s.At(0, 1.5f, 0.3f))
        {
            s.Paint(Marble, Snow).Glow(0.3f).Mirrored(() => s.Extrude(new(1.1f, 0, 0), wing, 0.2f, bevel: 0.06f));
            Portal(s, Vector3.Zero, 1.1f, Ice);
            // A torus lies flat by default, and this turns it upright around the portal.
            using (s.Turned(pitch: 90))
                s.Paint(Gold.Glowing(0.25f)).Torus(Vector3.Zero, 1.15f, 0.24f, segments: 14);
        }

        // The last Paint is for the spheres of cloud below, not for the steps, which bring their
        // own colour.
        s.Put(Stonework.Steps(Marble, width: 1.6f, count: 3), 0, -0.7f).Paint(Snow.Glowing(0.35f));
        s.Mirrored(() => s
            .Sphere(new(1.3f, 0.2f, -0.4f), 0.5f, sides: 7)
            .Sphere(new(1.75f, 0.1f, -0.7f), 0.32f, sides: 6)
            .Sphere(new(1, 0.1f, -0.9f), 0.3f, sides: 6));
    });

    private static void ThroneGate(SceneryBuilder s) => OnPlateau(s, Obsidian.Darken(0.2f), Obsidian, () =>
    {
        // The slab's front face is at z = 0.15. The crown at 0.13 and the portal at 0.12 depend on
        // that.
        s.Paint(Obsidian.Lighten(0.12f).Shaded()).Extrude(new(0, 0, 0.5f), Stonework.Lancet(2.8f, 3.1f), 0.7f, bevel: 0.15f);
        s.Mirrored(() =>
        {
            s.Paint(Charcoal, Ivory);
            s.Tube(Curve.Through(5, new(0.8f, 2.2f, 0.5f), new(1.7f, 2.5f, 0.4f), new(1.55f, 3.5f, 0.2f)), 0.3f, 0, sides: 5);
            s.Put(Geology.Spires(Obsidian), 1.7f, 0.4f, scale: 0.6f).Put(Fires.Brazier(Magenta), 1.25f, -1.1f, scale: 0.75f);
        });
        s.Paint(Gold.Glowing(0.3f));
        // Half an outline, mirrored: points at the two sides and one in the middle make a crown.
        // It starts at y = 2.25, above the portal's top at 2.1.
        s.Panel(new(0, 2.25f, 0.13f), Outline.Symmetric(new(0.35f, 0), new(0.48f, 0.45f), new(0.2f, 0.22f), new(0, 0.6f)));
        s.Paint(Crimson).Patch(new(0, 0.05f, -0.9f), Outline.Rectangle(1, 2.1f));
        Portal(s, new(0, 1.1f, 0.12f), 1, Colour.Hex(0xF02C4C));
    });
}
