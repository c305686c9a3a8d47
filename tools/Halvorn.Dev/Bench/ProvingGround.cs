/*
 * Builds a scene of land, torches, figures, particle samples, a ring and a line from fixed numbers
 * and a fixed seed. Build puts the parts together, and the helpers each make one kind of part from
 * meshes that they shape in code. Land keeps a clearing free of props in the middle, where the
 * figures and pools are, so the places in Build and the bounds in Land have to be changed
 * together.
 */
namespace Halvorn.Dev;

/// <summary>A fixed scene with one of everything that the renderer draws, as heavy as a full camp.</summary>
internal static class ProvingGround
{
    private static readonly Colour Grass = Colour.Hex(0x5E7A45);
    private static readonly Colour Earth = Colour.Hex(0x94805C);
    private static readonly Colour Stone = Colour.Hex(0x8C8A90);
    private static readonly Colour Ember = Colour.Hex(0xFF8A2A);
    private static readonly Colour Frost = Colour.Hex(0x6CC8FF);

    /// <summary>
    /// One effect is given to the emitter of every torch, so a change here shows at all sixteen.
    /// </summary>
    private static readonly ParticleEffect Fire = new(
        new ParticleLayer
        {
            Shape = SpriteShape.Flame,
            Rate = 16,
            Life = (0.4f, 0.7f),
            Size = (0.5f, 0.8f),
            Growth = 0.4f,
            Speed = (0.8f, 1.4f),
            Spread = 12,
            Colour = Colour.Hex(0xFFC45A),
            EndColour = Colour.Hex(0xE0401A),
            Glow = 0.7f,
        },
        new ParticleLayer
        {
            Shape = SpriteShape.Spark,
            Rate = 5,
            Life = 1.5f,
            Size = 0.1f,
            Speed = (1, 2),
            Spread = 25,
            Wander = 0.2f,
            Colour = Ember,
        });

    /// <summary>
    /// Remainder and whole-number division turn an index into a column and a row: torch 5 is in
    /// column 1 and row 1, at x = 1 * 11 - 16 = -5 and z = 1 * 10 - 12 = -2.
    /// </summary>
    public static SceneObject Build() => new("Proving ground")
    {
        Behaviours = [new Atmosphere { Stars = 0.7f }],
        Children =
        [
            Land().ToObject(),
            .. Enumerable.Range(0, 16).Select(i => Torch(new Vector3(i % 4 * 11 - 16, 0, i / 4 * 10 - 12))),
            .. Enumerable.Range(0, 24).Select(i => Figure(new Vector3(i % 8 * 1.8f - 6, 0, i / 8 * 2 - 1), hue: i / 24f)),
            .. Enum.GetValues<SpriteShape>().Select(Sample),
            new SceneObject("Ring") { Behaviours = [new GroundRing { Radius = 3.5f, Colour = Frost, Fill = 0.4f }] },
            new SceneObject("Line") { Behaviours = [new LineRenderer { Points = [new(-9, 1, -3), new(9, 1, -4)] }] },
        ],
    };

    private static Scenery Land()
    {
        var ground = new MeshBuilder();
        var meadow = Paint.By(at => Colour.Lerp(Grass, Earth, Maths.Clamp01(0.5f + Noise.Fractal(at.X / 6, at.Z / 6))));
        ground.Paint(meadow.Jittered(0.03f))
            .HeightField(new(-60, -60), new(60, 60), 1.2f, (x, z) => Noise.At(x / 2, z / 2) * 0.04f - 0.04f);
        var rock = new MeshBuilder();
        rock.Paint(Stone.Shaded()).Rock(Vector3.Zero, new(0.6f, 0.5f, 0.5f));
        var tree = new MeshBuilder();
        tree.Paint(Earth.Darken(0.4f)).Cylinder(Vector3.Zero, 0.2f, 1, 6);
        // The three tiers sit at heights 0.8, 1.6 and 2.4 and narrow from 1.2 to 0.9 and 0.6.
        for (var tier = 0; tier < 3; tier++)
            tree.Paint(Grass.Darken(0.2f).Shaded()).Cone(new(0, 0.8f + tier * 0.8f, 0), 1.2f - tier * 0.3f, 1.5f, 7);

        var land = new StaticGeometry();
        land.Add(ground.Build(), castsShadows: false);
        land.Add(Pool(Colour.Hex(0x2F7F9A).WithAlpha(0.85f)), new Vector3(-10, 0.03f, 3), material: Material.Water);
        land.Add(Pool(Colour.Hex(0xE8501A)), new Vector3(11, 0.03f, 3), material: Material.Lava);
        var chance = new Chance(1);
        // Rock is listed three times and the tree once, which makes the picks lean towards rock.
        Mesh[] props = [rock.Build(), rock.Build(), rock.Build(), tree.Build().Swaying(0.15f)];
        for (var i = 0; i < 3000; i++)
        {
            // A spot is dropped only if it is within 14 in x and within 7 in z: (10, 5) is
            // dropped, (10, 9) is kept. So fewer than 3000 props may be placed. A dropped spot
            // draws no prop, angle or size, so other bounds also change the props that come after
            // it.
            if (chance.OnDisc() * 58 is var spot && (MathF.Abs(spot.X) > 14 || MathF.Abs(spot.Z) > 7))
                land.Add(chance.Pick(props), spot, chance.Range(0, 360f), chance.Range(0.4f, 1.1f));
        }

        return land.Build();
    }

    private static Mesh Pool(Colour colour)
    {
        var pool = new MeshBuilder();
        pool.Paint(colour).Patch(Vector3.Zero, Outline.Circle(2.6f, 14));
        return pool.Build();
    }

    private static SceneObject Torch(Vector3 place)
    {
        // The object's origin is at the flame, 1.6 above the given place, so that the light and
        // the fire need no offset; the post is therefore built downwards from it.
        var post = new MeshBuilder();
        post.Paint(Stone.Shaded()).Block(new(0, -1.6f, 0), new(0.4f, 1.4f, 0.4f), bevel: 0.05f);
        post.Paint(Ember.Glowing()).Sphere(Vector3.Zero, 0.2f);
        return new SceneObject("Torch")
        {
            LocalPosition = place + new Vector3(0, 1.6f, 0),
            Behaviours =
            [
                new MeshRenderer(post.Build()) { IsStatic = true },
                new PointLight { Flicker = 0.2f, Halo = 1.4f },
                new ParticleEmitter(Fire),
            ],
        };
    }

    private static SceneObject Figure(Vector3 place, float hue)
    {
        var body = new MeshBuilder();
        // The same array serves as the children and as the renderer's bones, so the index given to
        // Bone must be the place in this array.
        var bones = new SceneObject[16];
        for (var i = 0; i < bones.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The factor 0.2 applies to the whole vector: the bones wind up a spiral of radius
            // 0.2, from height 0.2 for bone 0 to 8.125 * 0.2 = 1.625 for bone 15.
            bones[i] = new SceneObject("Bone") { LocalPosition = new Vector3(sin, 1 + i * 0.475f, cos) * 0.2f };
            body.Bone(i).Paint(Colour.Lerp(Ember, Frost, hue).Darken(i % 3 * 0.25f)).Sphere(Vector3.Zero, 0.22f, 10);
        }

        return new SceneObject("Figure")
        {
            LocalPosition = place,
            Children = bones,
            Behaviours = [new MeshRenderer(body.Build()) { Material = Material.Character, Bones = bones }],
        };
    }

    /// <summary>
    /// The shape's number gives its place in the row: shape 0 is at x = -7.7 and shape 7 at 0.
    /// </summary>
    private static SceneObject Sample(SpriteShape shape) => new(shape.ToString())
    {
        LocalPosition = new((int)shape * 1.1f - 7.7f, 0.8f, -5.5f),
        Behaviours = [new ParticleEmitter(new(new ParticleLayer { Shape = shape, Rate = 2, Size = 1, Colour = Frost }))],
    };
}
