using SkiaSharp;

namespace Halvorn.Game.Tests;

public sealed class SkillIconTests
{
    /// <summary>About the side of a buff icon over a health bar, the smallest place where these icons show.</summary>
    private const int CellSide = 40;

    /// <summary>The least mean difference of two icons' pixels, out of 1, at which they still read as two icons.</summary>
    private const float LeastDifference = 0.035f;

    /// <summary>
    /// Icons that can show side by side bear emblems of their own: the skills of one job line share its frame, one unit
    /// can carry any of the buffs at once, a monster shows all its skills together, and the bag shows every job's token.
    /// </summary>
    [Fact]
    public void IconsThatShowTogetherNeverShareAnEmblem()
    {
        const int firstHeroSkill = 10100;
        var lines = GameData.Skills.Where(skill => skill.Id >= firstHeroSkill)
            .GroupBy(skill => skill.Id / 10000)
            .Select(line => (Group: $"job line {line.Key}", Icons: line.Select(skill => (skill.Name, skill.Emblem))));
        var monsters = GameData.Enemies.Where(enemy => enemy.Skills.Count > 1)
            .Select(enemy => (Group: $"enemy {enemy.Id}", Icons: enemy.Skills.Select(id => GameData.FindSkill(id)!)
                .Select(skill => (skill.Name, skill.Emblem))));
        var buffs = GameData.Buffs.Select(buff => (buff.Name, buff.Emblem));
        var tokens = GameData.Items.Where(item => item.Emblem is not null).Select(item => (item.Name, Emblem: item.Emblem!.Value));
        var groups = lines.Concat(monsters).Append((Group: "buffs", Icons: buffs)).Append((Group: "job tokens", Icons: tokens));

        var shared = groups
            .SelectMany(group => group.Icons.GroupBy(icon => icon.Emblem)
                .Where(icons => icons.Count() > 1)
                .Select(icons => $"{group.Group}: {string.Join(", ", icons.Select(icon => icon.Name))} bear {icons.Key}"))
            .ToList();

        Assert.Empty(shared);
    }

    [Fact]
    public void EveryTwoIconsAreToldApartAtCellSize()
    {
        var icons = GameData.Skills.Select(skill => (skill.Name, Pixels: Render(SkillIcons.For(skill))))
            .Concat(GameData.Buffs.Select(buff => (buff.Name, Pixels: Render(SkillIcons.For(buff)))))
            .ToList();

        var twins = new List<string>();
        for (var i = 0; i < icons.Count; i++)
        {
            for (var j = i + 1; j < icons.Count; j++)
            {
                // A skill and the buff that it gives share a name, and rightly share an emblem.
                if (icons[i].Name == icons[j].Name)
                    continue;
                var difference = Difference(icons[i].Pixels, icons[j].Pixels);
                if (difference < LeastDifference)
                    twins.Add($"{icons[i].Name} and {icons[j].Name}: {difference:0.000}");
            }
        }

        Assert.Empty(twins);
    }

    private static byte[] Render(Picture icon)
    {
        using var bitmap = new SKBitmap(CellSide, CellSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0x1A, 0x21, 0x2E));
            icon.Draw(canvas, new SKRect(0, 0, CellSide, CellSide), Colour.White);
        }

        return bitmap.Bytes;
    }

    private static float Difference(byte[] a, byte[] b)
    {
        long sum = 0;
        for (var i = 0; i < a.Length; i++)
            sum += Math.Abs(a[i] - b[i]);
        return sum / (255f * a.Length);
    }
}
