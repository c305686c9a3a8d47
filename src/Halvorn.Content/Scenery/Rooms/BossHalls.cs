/*
 * Dresses the far end and the sides of a boss's hall, with one public method for each kind of
 * hall, all matching HallPiece. The far end lies at +z, so places are measured back from half.Z
 * and in from half.X and follow the size of the hall. The main piece is often built inside an At
 * scope, where coordinates are local to it, and Mirrored then sets out pairs on both sides of the
 * middle. Pharaoh and IceThrone share Throne, and several halls borrow from Stonework.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>What stands at the far end of a boss's hall and along its sides. <paramref name="half"/> is half its size.</summary>
public delegate void HallPiece(SceneryBuilder s, RoomStyle style, Vector3 half);

/// <summary>The far ends of each world's boss halls, each with a seat, a shrine or a den of its own.</summary>
public static class BossHalls
{
    /// <summary>A hollow giant of a tree, with toadstools as tall as a man.</summary>
    public static void Grove(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        // Until the scope ends, the origin is the foot of the tree, 1.4 short of the far end. The
        // Solid below is centred on the trunk for that reason and must stay inside.
        using (s.At(0, 0, half.Z - 1.4f))
        {
            s.Paint(Timber.Shaded(0.35f).Jittered(0.05f))
                .Lathe(Vector3.Zero, [(1.5f, 0), (1.05f, 0.5f), (0.85f, 1.6f), (0.95f, 2.6f), (0.7f, 3.2f)], sides: 8);
            s.Paint(Gloom);
            s.Panel(new(0, 0.05f, -0.86f), Stonework.Lancet(0.8f, 1.4f));
            // Each root starts 0.9 from the middle, inside the trunk, whose radius is 1.05 at that
            // height, so no gap shows. Its tip strays sideways by up to 0.4.
            s.Paint(Timber.Shaded(0.3f)).Around(5, root => s.Tube(
                [new(0, 0.5f, 0.9f), new(0, 0.15f, 1.8f), new(s.Random(-0.4f, 0.4f), 0.02f, 2.5f)], 0.22f, 0.06f));
            s.Put(Flora.Broadleaf(Leaf.Darken(0.1f)), 0, 0.6f, scale: 1.6f, y: 1.4f);
            s.Solid(1.4f);
        }

        s.Mirrored(() =>
        {
            s.Put(Flora.Mushrooms(Ghostlight), 3.6f, half.Z - 1.2f, scale: 2.2f).Put(Flora.Fern(Leaf), 2.2f, half.Z - 0.8f);
            s.Put(Flora.Stump, 5.4f, half.Z - 1.6f).Put(Flora.Bush(Leaf), half.X - 1, 0);
        });
        s.Light(new(0, 2, half.Z - 3), Ghostlight, range: 8, intensity: 0.5f);
    }

    /// <summary>A king's coffin on a dais, watched by his stone guards and lit by a hundred candles.</summary>
    public static void Tomb(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        // Two steps rise 2 * 0.18 = 0.36, level with the dais on the next line and with the y at
        // which the coffin is put; change one and the others must follow.
        s.Put(Stonework.Steps(style.Wall, width: 4, count: 2), 0, half.Z - 3.6f);
        s.Paint(style.Wall.Shaded()).Block(new(0, 0, half.Z - 1.6f), new(4, 0.36f, 2.4f));
        // No At scope is open here, so Solid is given its own centre. It runs from half.Z - 3.3 to
        // half.Z - 0.3 and takes in the dais and most of the steps.
        s.Put(Graves.Tomb(style.Wall.Lighten(0.15f)), 0, half.Z - 1.6f, yaw: 90, scale: 1.2f, y: 0.36f).Solid(4, 3, new(0, 0, half.Z - 1.8f));
        s.Mirrored(() =>
        {
            s.Put(Graves.Statue(style.Wall), 3, half.Z - 1.2f, yaw: 15).Put(Fires.Candles, 1.6f, half.Z - 3.4f);
            s.Put(Graves.Headstone, 5, half.Z - 1.2f, yaw: -8).Put(Graves.Headstone, 6.3f, half.Z - 1.4f, yaw: 6);
            s.Put(Goods.Urn(Slate), half.X - 0.9f, half.Z / 3);
        });
        s.Light(new(0, 1.5f, half.Z - 3), style.Magic, range: 8, intensity: 0.5f);
    }

    /// <summary>A pharaoh's gilded seat between two obelisks, and the treasure of his tomb.</summary>
    public static void Pharaoh(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        // Throne's dais ends 1.5 behind its origin, so from here it just reaches the far end.
        // Throne also brings its own Solid and sparkles.
        s.Put(Throne(style.Wall, Gold.Darken(0.2f), style.Cloth, style.Magic), 0, half.Z - 1.5f);
        s.Mirrored(() =>
        {
            s.Put(Stonework.Obelisk(style.Wall, Gold), 3.3f, half.Z - 1.1f, scale: 1.3f);
            s.Put(Goods.Hoard, 2.2f, half.Z - 2.6f).Put(Goods.Urns, 5.2f, half.Z - 1);
            s.Put(Goods.Coffer, half.X - 1.1f, 1.5f, yaw: 80);
        });
    }

    /// <summary>A witch's cauldron bubbling over a fire, among dead trees and toadstools.</summary>
    public static void Cauldron(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        using (s.At(0, 0, half.Z - 2.2f))
        {
            Fires.Blaze(s, Vector3.Zero, style.Fire, size: 1.1f);
            s.Paint(Iron.Shaded(0.3f))
                .Lathe(new(0, 0.25f, 0), [(0.5f, 0), (1.05f, 0.35f), (1.15f, 0.8f), (0.95f, 1.2f), (1.05f, 1.3f)], sides: 10);
            // The brew lies at 1.45, just below the rim at 0.25 + 1.3 = 1.55. The pot's radius
            // there is 0.95, so 0.92 fits inside it, and both have ten sides.
            s.Paint(Venom.Glowing(0.9f)).Patch(new(0, 1.45f, 0), Outline.Circle(0.92f, 10));
            s.Mirrored(() => s.Paint(Iron.Darken(0.2f)).Beam(new(0.8f, 0, 0.3f), new(0.9f, 0.5f, 0.2f), 0.12f));
            s.Emit(PlumeKind.Smoke, new(0, 1.6f, 0), Venom, size: 0.8f).Light(new(0, 2, -0.5f), Venom, range: 7);
            s.Solid(1.3f);
        }

        s.Mirrored(() =>
        {
            s.Put(Flora.DeadTree(Earth), 4, half.Z - 1.2f, scale: 1.3f).Put(Flora.Mushrooms(Venom), 2.4f, half.Z - 1, scale: 1.8f);
            s.Put(Flora.Reeds, 5.8f, half.Z - 2.4f).Put(Geology.Puddle(Venom.Darken(0.45f), Pine, glow: 0.35f), half.X - 1.6f, 0);
        });
    }

    /// <summary>A throne hewn from the glacier, in a grove of ice.</summary>
    public static void IceThrone(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        s.Put(Throne(Ice.Lighten(0.25f), Ice.Darken(0.25f), style.Cloth, Ice), 0, half.Z - 1.5f);
        s.Mirrored(() =>
        {
            s.Put(Geology.Crystals(Ice), 3.2f, half.Z - 1.2f, scale: 1.9f).Put(Geology.Crystals(Ice), 5.4f, half.Z - 1.6f, scale: 1.2f);
            s.Put(Geology.Drift(Snow), 2.2f, half.Z - 2.6f, scale: 1.2f).Put(Geology.Drift(Snow), half.X - 1.2f, -1, yaw: 90);
        });
        s.Light(new(0, 2, half.Z - 2.5f), Ice, range: 9, intensity: 0.6f);
    }

    /// <summary>The giants' forge: an anvil before a hearth of molten rock, and the weapons made there.</summary>
    public static void Forge(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        using (s.At(0, 0, half.Z - 1.3f))
        {
            s.Paint(Basalt.Shaded(0.3f)).Block(Vector3.Zero, new(3.4f, 1.1f, 1.6f), bevel: 0.1f, taper: 0.9f);
            // Raised 0.01 above the hearth, since two surfaces at the same height would flicker.
            // The hearth's tapered top, about 3.06 by 1.44, leaves a rim of stone around the lava.
            s.Paint(Lava.Glowing()).Patch(new(0, 1.11f, 0), Outline.Rectangle(2.8f, 1.1f, bevel: 0.2f));
            s.Paint(Basalt.Darken(0.2f)).Block(new(0, 1.1f, 0.5f), new(1.6f, 1.8f, 0.6f), taper: 0.6f);
            s.Emit(PlumeKind.Embers, new(0, 1.3f, 0), Lava, size: 1.2f).Light(new(0, 2, -1), Lava, range: 8, intensity: 1.2f);
            s.Solid(3.4f, 1.6f);
        }

        s.Put(Furniture.Anvil, 0, half.Z - 3.4f, scale: 1.4f);
        s.Mirrored(() =>
        {
            s.Put(Furniture.WeaponRack, 3.6f, half.Z - 0.9f, yaw: 10).Put(Geology.Spires(Basalt), 5.8f, half.Z - 1.4f);
            s.Put(Geology.Fissure(Lava), 2.6f, half.Z - 3.2f, yaw: 70).Put(Geology.Crystals(Lava), half.X - 1.1f, 0.5f, scale: 0.9f);
        });
    }

    /// <summary>A spire that calls the lightning down, between crystals that it has charged.</summary>
    public static void Spire(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        using (s.At(0, 0, half.Z - 1.6f))
        {
            s.Paint(Slate.Shaded()).Block(Vector3.Zero, new(2.4f, 0.4f, 2.4f), taper: 0.85f);
            s.Paint(Iron.Shaded(0.3f)).Block(new(0, 0.4f, 0), new(0.9f, 3.2f, 0.9f), taper: 0.4f);
            // The rings narrow as the spire does. At 1.6 its corners reach about 0.49 from the
            // middle and the ring's inside is 0.52; at 2.6 they reach 0.37 against 0.38. A wider
            // spire would poke through.
            s.Paint(Bronze.Shaded()).Torus(new(0, 1.6f, 0), 0.6f, 0.08f, segments: 10);
            s.Torus(new(0, 2.6f, 0), 0.45f, 0.07f, segments: 10);
            // The orb's underside, at 3.9 - 0.42 = 3.48, swallows the tip of the spire at 3.6, so
            // they join without a gap.
            s.Paint(Violet.Lighten(0.35f).Glowing()).Sphere(new(0, 3.9f, 0), 0.42f, sides: 6);
            s.Emit(PlumeKind.Sparkles, new(0, 3.9f, 0), Violet, size: 1.4f).Light(new(0, 3.5f, -1), Violet, range: 10, intensity: 1.1f);
            s.Solid(1.3f);
        }

        s.Mirrored(() =>
        {
            s.Put(Geology.Crystals(Violet), 3.2f, half.Z - 1.2f, scale: 1.6f).Put(Stonework.Obelisk(Slate, Violet), 5.4f, half.Z - 1.3f);
            s.Put(Geology.Fissure(Violet), 2, half.Z - 3.6f, yaw: 40).Put(Furniture.WeaponRack, half.X - 0.9f, 0, yaw: 90);
        });
    }

    /// <summary>A gate of black stone onto nowhere, with the void turning in it.</summary>
    public static void Portal(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        using (s.At(0, 0, half.Z - 1.1f))
        {
            // The archway makes only its piers solid and this scope adds no Solid of its own, so
            // neither blocks the opening.
            s.Put(Stonework.Archway(Obsidian.Lighten(0.15f), span: 3.2f, rise: 2.6f), 0, 0);
            s.Paint(Magenta.Darken(0.45f).Glowing(0.8f));
            s.Panel(new(0, 0, -0.05f), Stonework.Lancet(1.3f, 3.6f));
            s.Paint(Magenta.Lighten(0.2f).Glowing());
            // Stands 0.03 nearer to the room than the darker panel, so the star shows in front of
            // it.
            s.Panel(new(0, 1.2f, -0.08f), Outline.Star(6, 0.8f, 0.35f));
            s.Emit(PlumeKind.Sparkles, new(0, 1.8f, -0.3f), Magenta, size: 1.6f).Light(new(0, 2, -1.2f), Magenta, range: 9);
        }

        s.Mirrored(() =>
        {
            s.Put(Geology.Spires(Obsidian), 3.3f, half.Z - 1.2f, scale: 1.4f).Put(Geology.Crystals(Magenta), 5.3f, half.Z - 1.5f);
            s.Put(Geology.Fissure(Magenta), 2.2f, half.Z - 3.5f, yaw: 30).Put(Graves.Statue(Slate), half.X - 1, 1, yaw: -90);
        });
    }

    /// <summary>The mouth of the deepest shaft, propped with timber, and the ore that came out of it.</summary>
    public static void Shaft(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        using (s.At(0, 0, half.Z - 0.9f))
        {
            s.Paint(Gloom);
            s.Panel(new(0, 1.3f, -0.2f), Outline.Rectangle(2.6f, 2.6f));
            s.Paint(Timber.Shaded(0.3f).Jittered(0.06f));
            // The posts overlap the dark opening by 0.03 on each side and run 0.1 up into the
            // lintel, which hides the joints.
            s.Mirrored(() => s.Block(new(1.45f, 0, 0), new(0.36f, 2.7f, 0.4f)));
            s.Block(new(0, 2.6f, 0), new(3.6f, 0.4f, 0.5f));
            // Not mirrored, so a single lamp hangs by the post at +x, while the light itself is
            // cast from the middle.
            s.Paint(Lamplight.Glowing()).Sphere(new(1.45f, 2.1f, -0.35f), 0.14f, sides: 5);
            s.Light(new(0, 2.2f, -1), Lamplight, range: 7, intensity: 0.8f);
        }

        s.Put(Goods.OreCart, 0, half.Z - 3, yaw: 90);
        s.Mirrored(() =>
        {
            s.Put(Goods.Hoard, 2.6f, half.Z - 1.6f).Put(Geology.Crystals(Gold), 4, half.Z - 1.1f, scale: 1.3f);
            s.Put(Goods.Woodpile, 5.8f, half.Z - 1.3f).Put(Goods.Supplies, half.X - 1.1f, 0, yaw: 80);
        });
    }

    /// <summary>An altar under a window of coloured glass, with the saints in marble on either side.</summary>
    public static void Altar(SceneryBuilder s, RoomStyle style, Vector3 half)
    {
        s.Put(Stonework.Steps(Marble.Darken(0.1f), width: 4.4f, count: 2), 0, half.Z - 3.3f);
        using (s.At(0, 0, half.Z - 1.4f))
        {
            s.Paint(Marble.Darken(0.15f).Shaded()).Block(Vector3.Zero, new(4.4f, 0.36f, 2.2f));
            s.Paint(Marble.Shaded()).Block(new(0, 0.36f, 0.2f), new(2.4f, 0.9f, 1), bevel: 0.06f);
            // The altar ends at 0.36 + 0.9 = 1.26, where the cloth begins. The cloth's top is at
            // 1.31, so the candles and books put at 1.3 rest a hair inside it.
            s.Paint(style.Cloth).Block(new(0, 1.26f, 0.2f), new(2.5f, 0.05f, 1.05f));
            s.Paint(Gold.Glowing(0.3f)).Box(new(0, 0.8f, -0.32f), new(0.7f, 0.1f, 0.04f));
            s.Put(Fires.Candles, -0.8f, 0.2f, y: 1.3f).Put(Fires.Candles, 0.8f, 0.2f, y: 1.3f).Put(Goods.Books, 0, 0.3f, y: 1.3f, scale: 0.6f);
            s.Put(Gothic.GlassLight, 0, 1, y: 0.5f);
            s.Solid(4.4f, 2.2f);
        }

        s.Mirrored(() =>
        {
            s.Put(Graves.Statue(Marble), 3.4f, half.Z - 1, yaw: 15).Put(Goods.Urn(Indigo), half.X - 0.9f, half.Z - 1.2f);
            s.Put(Furniture.Pew, half.X - 1.2f, 1.2f, yaw: 90).Put(Furniture.Pew, half.X - 1.2f, -1.8f, yaw: 90);
        });
    }

    /// <summary>A high seat on two steps, its back cut like a lancet window.</summary>
    private static Prop Throne(Colour stone, Colour back, Colour cushion, Colour jewel) => s =>
    {
        // One half of the back, from the foot up; Symmetric supplies the other. It flares to a
        // wing 1.3 out at a height of 2.6, dips to 2.15 and rises to a point at 3.1.
        var outline = Outline.Symmetric(new(0.85f, 0), new(0.85f, 1.7f), new(1.3f, 2.6f), new(0.55f, 2.15f), new(0, 3.1f));
        // Solid is centred on the throne's origin and reaches 1.5 each way in z, over steps and
        // dais alike.
        s.Put(Stonework.Steps(stone, width: 3.6f, count: 2), 0, -1.4f).Solid(3.6f, 3);
        s.Paint(stone.Shaded()).Block(new(0, 0, 0.35f), new(3.6f, 0.36f, 2.3f));
        s.Paint(back.Shaded()).Extrude(new(0, 0.36f, 0.8f), outline, 0.4f, bevel: 0.08f);
        s.Block(new(0, 0.36f, 0.2f), new(1.6f, 0.5f, 1));
        s.Mirrored(() => s.Block(new(0.85f, 0.36f, 0.15f), new(0.35f, 0.95f, 1.1f), bevel: 0.06f));
        // Rests on the seat, whose top is at 0.36 + 0.5 = 0.86; the padding behind it takes the
        // same paint.
        s.Paint(cushion).Block(new(0, 0.86f, 0.15f), new(1.25f, 0.12f, 0.9f));
        s.Extrude(new(0, 0.9f, 0.6f), Stonework.Lancet(1.1f, 1.5f), 0.1f);
        s.Paint(jewel.Glowing()).Extrude(new(0, 2.7f, 0.58f), Outline.Star(2, 0.26f, 0.14f), 0.1f);
        s.Emit(PlumeKind.Sparkles, Vector3.UnitY, jewel, size: 3);
    };
}
