/*
 * Sculpts a skull and a book from the basic forms of Sculpt, drawing into whatever bone and
 * placement the caller has set with On and At. Both face +z, where their decals, front cover and
 * gem sit.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

/// <summary>Small things that both heroes and their equipment wear. Each is about the origin, with a radius of about 1.</summary>
internal static class Trinkets
{
    /// <summary>
    /// Darkening changes only a coat's colour, so any glow in the eyes' coat survives in the
    /// sockets.
    /// </summary>
    public static void Skull(Sculpt sculpt, Coat eyes)
    {
        var bone = Coat.Hex(0xEFE4C8);
        var skull = new Barrel(6,
        [
            new(-0.95f, 0.5f, 0.5f, 0.3f), new(-0.45f, 0.95f, 0.92f), new(0.45f, 1, 0.95f), new(0.9f, 0.5f, 0.5f),
        ])
        { Squareness = 0.3f };
        sculpt.Loft(bone, skull);
        // Layer 30 lifts the decal 30 * 0.0022 = 0.066 off the bone, so its flat triangles don't
        // sink into the skull's bent front.
        sculpt.BothSides(() => sculpt.Decal(
            skull, eyes.Darken(0.85f), Oval(0.33f, 0, 0.27f, 0.32f, 6), layer: 30, eyes.Darken(0.3f)));
        sculpt.Decal(skull, bone.Darken(0.75f), Symmetric((0.12f, -0.6f), (0, -0.35f)), layer: 30);
    }

    public static void Tome(Sculpt sculpt, Coat cover, Coat trim, Coat jewel)
    {
        sculpt.Box(Coat.Hex(0xF2E8CC), new(0, 0, 0), new(1.4f, 1.8f, 0.44f));
        // The spine spans x from 0.66 to 0.82 and the pages end at 0.7, an overlap that leaves no
        // slit.
        sculpt.Box(cover.Darken(0.2f), new(0.74f, 0, 0), new(0.16f, 2, 0.62f));
        sculpt.Box(cover, new(0, 0, -0.26f), new(1.55f, 2, 0.1f));
        sculpt.At(new(0, 0, 0.24f), () => sculpt.Plate(cover, trim, Symmetric((0.8f, -1), (0.8f, 1)), 0.16f, 0.13f));
        // The plate's front is at 0.24 + 0.08 = 0.32 and the gem reaches 0.56, so it stands out by
        // 0.24.
        sculpt.Gem(jewel, new(0, 0, 0.26f), 0.3f);
    }
}
