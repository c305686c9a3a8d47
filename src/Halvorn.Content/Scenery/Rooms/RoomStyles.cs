/*
 * Pairs a world theme with the colours, props and set pieces from which its fight rooms are drawn.
 * The table is built once, no later than the first lookup, and Of hands out the stored style
 * itself, not a copy. FightRooms asks for it both when it dresses rooms ahead and when its
 * generator has to dress them on the spot, and RoomDresser then reads the style as it lays floors,
 * walls and land. The storm's pools are drawn by a method here, which sits in the table as that
 * theme's weed and runs only when the floor is strewn with it.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The look of each world's rooms.</summary>
public static class RoomStyles
{
    /// <summary>
    /// An entry that leaves out Ruin gets 0.4, as Crypt does; one without Weed has nothing strewn
    /// between its tiles, and one without Flood gets no liquid, so its wilds may also stand on the
    /// lowest land. Ruin is weighed against random numbers: Mine's 0.75 against a range of 0 to 3
    /// drops about one quarter-stone in four from a broken tile, while Sanctum's 0 drops none. A
    /// prop listed twice, like the grave in Crypt, fills two places in the array that Pick chooses
    /// from. Setting a theme twice would not fail: the later entry would silently replace the
    /// earlier.
    /// </summary>
    private static readonly Dictionary<WorldTheme, RoomStyle> Styles = new()
    {
        [WorldTheme.Forest] = new()
        {
            Heart = Centrepieces.FairyRing,
            Hall = BossHalls.Grove,
            Floor = Colour.Hex(0x969A88),
            Stain = Moss,
            Wall = Colour.Hex(0x8A9484),
            Ground = Colour.Hex(0x3A6238),
            Fire = Flame,
            Cloth = Pine,
            Magic = Venom,
            Ambient = Colour.Hex(0x90A8BC),
            Fog = Colour.Hex(0x183430),
            Ruin = 0.7f,
            Weed = Flora.Grass(Leaf),
            Clutter =
            [
                Flora.Bush(Leaf), Flora.Mushrooms(Ghostlight), Flora.Stump,
                Stonework.BrokenColumn(Granite), Flora.Fern(Leaf), Goods.Barrels,
            ],
            Litter = [Flora.Grass(Moss), Flora.Flowers(Snow), Flora.FallenLeaves, Flora.Grass(Leaf), Geology.Pebbles(Granite)],
            Wilds =
            [
                Flora.Broadleaf(Leaf), Flora.Conifer(Pine), Flora.Broadleaf(Moss),
                Geology.Boulder(Granite), Flora.Bush(Leaf),
            ],
        },
        [WorldTheme.Crypt] = new()
        {
            Heart = Centrepieces.SunkenTomb,
            Hall = BossHalls.Tomb,
            Floor = Colour.Hex(0x888C9C),
            Stain = Colour.Hex(0x4C5C60),
            Wall = Granite,
            Ground = Colour.Hex(0x343C48),
            Fire = Flame,
            Cloth = Violet.Darken(0.45f),
            Magic = Ghostlight,
            Ambient = Colour.Hex(0x949CC8),
            Fog = Colour.Hex(0x141828),
            Clutter = [Graves.Tomb(Granite), Graves.Headstone, Goods.Urn(Slate), Fires.Candles, Graves.Statue(Granite)],
            Litter = [Graves.Bones, Graves.Skull, Geology.Pebbles(Granite), Fires.Candles],
            Wilds = [Flora.DeadTree(Basalt), Graves.Grave, Graves.Grave, Stonework.RuinedWall(Slate, length: 3)],
        },
        [WorldTheme.Desert] = new()
        {
            Heart = Centrepieces.SunDisc,
            Hall = BossHalls.Pharaoh,
            Floor = Limestone.Darken(0.15f),
            Stain = Sand,
            Wall = Sandstone,
            Ground = Sand.Darken(0.25f),
            Fire = Flame,
            Cloth = Teal,
            Magic = Gold,
            Ambient = Colour.Hex(0x949CBC),
            Fog = Colour.Hex(0x40302C),
            Clutter = [Goods.Urns, Goods.Hoard, Stonework.Obelisk(Sandstone, Gold), Graves.Tomb(Sandstone), Goods.Coffer],
            Litter = [Geology.Pebbles(Sandstone), Graves.Bones, Flora.Grass(Straw)],
            Wilds = [Flora.Palm, Geology.Boulder(RedRock), Flora.Cactus, Stonework.BrokenColumn(Sandstone)],
        },
        [WorldTheme.Swamp] = new()
        {
            Heart = Centrepieces.BogPool,
            Hall = BossHalls.Cauldron,
            Floor = Colour.Hex(0x7C8478),
            Stain = Colour.Hex(0x4C6030),
            Wall = Colour.Hex(0x647C6C),
            Ground = Colour.Hex(0x38442C),
            Fire = Lamplight,
            Cloth = Moss.Darken(0.2f),
            Magic = Venom,
            Ambient = Colour.Hex(0x94A8B4),
            Fog = Colour.Hex(0x1C2C20),
            Ruin = 0.8f,
            Weed = Flora.Grass(Moss),
            Flood = (Material.Water, Colour.Hex(0x3C6C3C)),
            Clutter = [Flora.Reeds, Flora.Mushrooms(Violet), Flora.Stump, Flora.Fern(Moss), Flora.Mushrooms(Venom)],
            Litter = [Geology.Puddle(Venom.Darken(0.45f), Pine, glow: 0.35f), Flora.Grass(Moss), Flora.Grass(Pine), Graves.Bones],
            Wilds = [Flora.DeadTree(Earth), Flora.Reeds, Flora.Broadleaf(Pine), Flora.Mushrooms(Venom)],
        },
        [WorldTheme.Frost] = new()
        {
            Heart = Centrepieces.FrozenPool,
            Hall = BossHalls.IceThrone,
            Floor = Colour.Hex(0x7C94AC),
            Stain = Snow,
            Wall = Colour.Hex(0x9CB8D4),
            Ground = Snow.Darken(0.15f),
            Fire = Flame,
            Cloth = Indigo,
            Magic = Ice,
            Ambient = Colour.Hex(0x94A8D0),
            Fog = Colour.Hex(0x2C446C),
            Clutter = [Geology.Crystals(Ice), Geology.Drift(Snow), Goods.Supplies, Stonework.BrokenColumn(Ice.Lighten(0.4f))],
            Litter = [Geology.Pebbles(Snow), Geology.Pebbles(Ice), Graves.Bones],
            Wilds = [Flora.Conifer(Pine, Snow), Flora.Conifer(Pine, Snow), Geology.Crystals(Ice), Geology.Boulder(Snow)],
        },
        [WorldTheme.Volcano] = new()
        {
            Heart = Centrepieces.LavaPit,
            Hall = BossHalls.Forge,
            Floor = Colour.Hex(0x767074),
            Stain = Basalt,
            Wall = Colour.Hex(0x62545A),
            Ground = Basalt.Darken(0.2f),
            Fire = Flame,
            Cloth = Crimson,
            Magic = Lava,
            Ambient = Colour.Hex(0x9C9CB4),
            Fog = Colour.Hex(0x381410),
            Flood = (Material.Lava, Lava.Darken(0.15f)),
            Clutter = [Geology.Spires(Basalt), Furniture.Anvil, Geology.Crystals(Lava), Furniture.WeaponRack],
            Litter = [Geology.Fissure(Lava), Geology.Pebbles(Basalt), Graves.Bones],
            Wilds = [Geology.Spires(Basalt), Geology.Boulder(Basalt), Flora.DeadTree(Charcoal)],
        },
        [WorldTheme.Storm] = new()
        {
            Heart = Centrepieces.Conductor,
            Hall = BossHalls.Spire,
            Floor = Colour.Hex(0x7C8498),
            Stain = Slate,
            Wall = Colour.Hex(0x687490),
            Ground = Colour.Hex(0x2C3450),
            Fire = Lamplight,
            Cloth = Indigo,
            Magic = Violet,
            Ambient = Colour.Hex(0x9CA0D0),
            Fog = Colour.Hex(0x1C2040),
            Ruin = 0.2f,
            Weed = Rainwater,
            Clutter = [Geology.Crystals(Violet), Furniture.WeaponRack, Stonework.Obelisk(Slate, Violet), Goods.Supplies],
            Litter = [Geology.Fissure(Violet), Geology.Pebbles(Slate), Geology.Pebbles(Granite)],
            Wilds = [Geology.Spires(Slate), Geology.Crystals(Violet), Geology.Boulder(Slate)],
        },
        [WorldTheme.Abyss] = new()
        {
            Heart = Centrepieces.Rift,
            Hall = BossHalls.Portal,
            Floor = Colour.Hex(0x78708C),
            Stain = Obsidian,
            Wall = Colour.Hex(0x584C74),
            Ground = Obsidian.Darken(0.3f),
            Fire = Ghostlight,
            Cloth = Crimson.Darken(0.2f),
            Magic = Magenta,
            Ambient = Colour.Hex(0xA49CCC),
            Fog = Colour.Hex(0x1C0C2C),
            Flood = (Material.Water, Colour.Hex(0x54186C)),
            Clutter =
            [
                Geology.Crystals(Magenta), Geology.Spires(Obsidian),
                Stonework.Obelisk(Obsidian, Magenta), Graves.Statue(Slate),
            ],
            Litter = [Geology.Fissure(Magenta), Geology.Pebbles(Obsidian), Graves.Bones],
            Wilds = [Geology.Spires(Obsidian), Geology.Crystals(Magenta), Flora.DeadTree(Obsidian)],
        },
        [WorldTheme.Mine] = new()
        {
            Heart = Centrepieces.Crossing,
            Hall = BossHalls.Shaft,
            Floor = Colour.Hex(0x887C70),
            Stain = Earth.Lighten(0.1f),
            Wall = Colour.Hex(0x84705C),
            Ground = Earth.Darken(0.25f),
            Fire = Lamplight,
            Cloth = Saffron.Darken(0.25f),
            Magic = Gold,
            Ambient = Colour.Hex(0xA4A0B4),
            Fog = Colour.Hex(0x20160F),
            Ruin = 0.75f,
            Clutter = [Goods.OreCart, Goods.Supplies, Geology.Crystals(Gold), Goods.Woodpile, Goods.Hoard],
            Litter = [Geology.Pebbles(Gold), Geology.Pebbles(Earth), Geology.Pebbles(Granite)],
            Wilds = [Geology.Boulder(Earth), Geology.Spires(Earth.Lighten(0.15f)), Geology.Crystals(Gold), Furniture.Fence],
        },
        [WorldTheme.Sanctum] = new()
        {
            Heart = Centrepieces.Labyrinth,
            Hall = BossHalls.Altar,
            Floor = Marble.Darken(0.3f),
            Stain = Colour.Hex(0x98A4BC),
            Wall = Marble.Darken(0.1f),
            Ground = Colour.Hex(0x485C78),
            Fire = Lamplight,
            Cloth = Indigo,
            Magic = Lamplight,
            Ambient = Colour.Hex(0x9CA4C4),
            Fog = Colour.Hex(0x28345C),
            Ruin = 0,
            Flood = (Material.Water, Colour.Hex(0x3C74A8)),
            Clutter = [Goods.Books, Graves.Statue(Marble), Fires.Candles, Furniture.Pew, Goods.Urn(Indigo)],
            Litter = [Fires.Candles, Geology.Pebbles(Marble)],
            Wilds = [Stonework.Column(Marble), Flora.Broadleaf(Marble), Stonework.Obelisk(Marble, Gold)],
        },
    };

    /// <summary>
    /// Throws KeyNotFoundException for a theme without an entry, so a new theme needs its style
    /// before a world uses it. The default theme needs one too, since FightRooms.ThemeOf falls back
    /// to it for an unknown world. In DressAhead a throw here comes before the new rooms are
    /// stored, so those kept earlier stay in place. Callers must only read the result: its arrays
    /// can be written to, and a change would show in later rooms of that theme, or in the rooms and
    /// land being dressed on two threads at that moment.
    /// </summary>
    public static RoomStyle Of(WorldTheme theme) => Styles[theme];

    /// <summary>What the storm leaves in the hollows of a floor open to the sky, lit by the lightning overhead.</summary>
    private static void Rainwater(SceneryBuilder s)
    {
        // Strewn in threes, but a hollow seldom holds more than one pool.
        if (!s.OneIn(3))
            return;

        // Sets the scale of the whole pool: at 0.5 the wet stone is drawn at 0.6, the water at 0.5
        // and the streak of light 0.3 long. The number comes from the builder, which RoomDresser
        // seeds from the plan; another source of chance would make the same plan look different
        // from one dressing to the next.
        var size = s.Random(0.3f, 0.55f);
        // The squash sits inside the turn, so it acts on the pool's own z axis and the ovals point
        // in different directions; the other way round, they would all be flattened along the same
        // one. A size of 0.5 thus reaches 0.5 one way and 0.3 the other. The y scale stays at 1 to
        // keep the small gaps between the layers. Both scopes end with the method, the scale
        // first, so that whatever is drawn next is neither turned nor flattened.
        using (s.Turned(yaw: s.Random(0, 360)))
        using (s.Scaled(1, 1, 0.6f))
        {
            // Wet stone round it, dark water, and the sky caught on its surface, so that it reads as a pool and not a stain.
            s.Paint(Slate.Darken(0.1f)).Patch(new(0, 0.016f, 0), Outline.Circle(size + 0.1f, 9));
            // Lies 0.004 above the wet stone and as far below the streak, because flat patches at
            // one height would flicker through each other. Being 0.1 smaller than the stone, it
            // leaves a dark rim in sight, narrowed to 0.06 where the pool is squashed.
            s.Paint(Colour.Hex(0x5C6A9C).Glowing(0.15f)).Patch(new(0, 0.02f, 0), Outline.Circle(size, 7));
            // Offset and length grow with the pool, which keeps the streak within the water: at
            // size 0.5 it is centred at x 0.1 and runs from -0.05 to 0.25. Its width is fixed, so
            // it stays a thin glint on a large pool as well. It glows twice as strongly as the
            // water, to stand out from it.
            s.Paint(Colour.Hex(0xA8B4E0).Glowing(0.3f))
                .Patch(new(size * 0.2f, 0.024f, size * 0.15f), Outline.Rectangle(size * 0.6f, 0.05f));
        }
    }
}
