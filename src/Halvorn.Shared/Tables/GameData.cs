/*
 * Serves the shared game tables through two kinds of holder: a plain Lazy for a table read whole
 * from one file, and the nested Table for rows that are also looked up by id. Some tables are
 * built from others: Maps flattens the maps inside Worlds, and Levels is computed from Balance, so
 * asking for one loads the other first. Callers share the loaded rows, so a variant of a row must
 * be a copy made with a with expression. A failed load is kept too: Lazy rethrows the same
 * exception on later access until the process restarts.
 */
namespace Halvorn.Shared;

/// <summary>The tables of the data folder. Each is read on first use, from any thread, and then kept.</summary>
public static class GameData
{
    private static readonly Lazy<Dictionary<string, string>> ChineseTexts = File<Dictionary<string, string>>("texts/zh.yaml");
    private static readonly Lazy<Dictionary<string, string>> EnglishTexts = File<Dictionary<string, string>>("texts/en.yaml");
    private static readonly Lazy<BalanceTable> BalanceFile = File<BalanceTable>("balance.yaml");
    private static readonly Lazy<ChanceTable> ChanceFile = File<ChanceTable>("chances.yaml");
    private static readonly Lazy<NameTable> NameFile = File<NameTable>("names.yaml");
    private static readonly Lazy<List<SuitRow>> SuitFile = File<List<SuitRow>>("suits.yaml");
    private static readonly Lazy<List<AffixRow>> AffixFile = File<List<AffixRow>>("affixes.yaml");
    private static readonly Lazy<Dictionary<string, DropRow>> DropFile = File<Dictionary<string, DropRow>>("drops.yaml");
    private static readonly Lazy<Dictionary<EquipmentShape, ShapeRow>> ShapeFile =
        File<Dictionary<EquipmentShape, ShapeRow>>("shapes.yaml");

    private static readonly Table<ItemRow> ItemTable = new(row => row.Id, () => RowsIn<ItemRow>("items"));
    private static readonly Table<EquipmentRow> EquipmentTable = new(row => row.Id, () => RowsIn<EquipmentRow>("equipment"));
    private static readonly Table<SkillRow> SkillTable = new(row => row.Id, () => RowsIn<SkillRow>("skills"));
    private static readonly Table<BuffRow> BuffTable = new(row => row.Id, () => DataFiles.Read<List<BuffRow>>("buffs.yaml"));
    private static readonly Table<EnemyRow> EnemyTable = new(row => row.Id, () => RowsIn<EnemyRow>("enemies"));
    private static readonly Table<LevelRow> LevelTable = new(row => row.Level, BuildLevels);
    /// <summary>
    /// Refers to Worlds although WorldTable is initialised further down; this works because the
    /// lambda runs on first access, not while the fields are being set. Maps therefore follow the
    /// order of their worlds.
    /// </summary>
    private static readonly Table<MapRow> MapTable = new(row => row.Id, () => Worlds.SelectMany(world => world.Maps));
    private static readonly Table<WorldRow> WorldTable =
        new(row => row.Id, () => DataFiles.In("worlds").Concat(DataFiles.In("dungeons")).Select(DataFiles.Read<WorldRow>));

    public static IReadOnlyDictionary<string, string> Chinese => ChineseTexts.Value;
    public static IReadOnlyDictionary<string, string> English => EnglishTexts.Value;
    public static BalanceTable Balance => BalanceFile.Value;
    public static ChanceTable Chances => ChanceFile.Value;
    public static NameTable Names => NameFile.Value;
    public static IReadOnlyList<SuitRow> Suits => SuitFile.Value;
    public static IReadOnlyList<AffixRow> Affixes => AffixFile.Value;
    public static IReadOnlyDictionary<string, DropRow> Drops => DropFile.Value;
    /// <summary>
    /// EquipmentRow indexes this directly, so a shape without an entry throws when a piece's part
    /// or stats are read, not when the piece is loaded.
    /// </summary>
    public static IReadOnlyDictionary<EquipmentShape, ShapeRow> Shapes => ShapeFile.Value;
    public static IReadOnlyList<ItemRow> Items => ItemTable.Rows;
    public static IReadOnlyList<EquipmentRow> Equipment => EquipmentTable.Rows;
    public static IReadOnlyList<SkillRow> Skills => SkillTable.Rows;
    public static IReadOnlyList<BuffRow> Buffs => BuffTable.Rows;
    public static IReadOnlyList<EnemyRow> Enemies => EnemyTable.Rows;
    public static IReadOnlyList<MapRow> Maps => MapTable.Rows;

    /// <summary>One row per level from 0 to 100, so that a level is also its row's index.</summary>
    public static IReadOnlyList<LevelRow> Levels => LevelTable.Rows;

    /// <summary>The ordinary worlds in the order of play, then the daily ones, then the dungeons.</summary>
    public static IReadOnlyList<WorldRow> Worlds => WorldTable.Rows;

    public static ItemRow? FindItem(int id) => ItemTable.Find(id);

    public static EquipmentRow? FindEquipment(int id) => EquipmentTable.Find(id);

    public static SkillRow? FindSkill(int id) => SkillTable.Find(id);

    public static EnemyRow? FindEnemy(int id) => EnemyTable.Find(id);

    public static WorldRow? FindWorld(int id) => WorldTable.Find(id);

    public static MapRow? FindMap(int id) => MapTable.Find(id);

    /// <summary>
    /// Scans the worlds, since a map row holds no reference to its world; the first match wins, and
    /// an unknown map id gives null.
    /// </summary>
    public static WorldRow? FindWorldOfMap(int mapId) => Worlds.FirstOrDefault(world => world.Maps.Any(map => map.Id == mapId));

    /// <summary>Whether an id names a consumable, a material or a piece of equipment.</summary>
    public static bool HasItemOrEquipment(int id) => FindItem(id) is not null || FindEquipment(id) is not null;

    private static Lazy<T> File<T>(string path) => new(() => DataFiles.Read<T>(path));

    private static IEnumerable<T> RowsIn<T>(string folder) => DataFiles.In(folder).SelectMany(DataFiles.Read<List<T>>);

    /// <summary>
    /// Starts at 0 without gaps, which keeps each row's index equal to its level. A level without a
    /// job step gets a bare row, and the with expression copies, so Exp is never written into the
    /// rows of Balance. A curve value of 1234 is rounded to an Exp of 1200.
    /// </summary>
    private static IEnumerable<LevelRow> BuildLevels() =>
        from level in Enumerable.Range(0, LevelRow.MaxLevel + 1)
        let row = Balance.JobSteps.FirstOrDefault(step => step.Level == level) ?? new LevelRow { Level = level }
        select row with { Exp = Balance.LevelExp.RoundedAt(level) };

    /// <summary>Rows in file order with an index by id.</summary>
    private sealed class Table<T>
        where T : class
    {
        private readonly Lazy<T[]> rows;
        private readonly Lazy<Dictionary<int, T>> rowById;

        public Table(Func<T, int> idOf, Func<IEnumerable<T>> read)
        {
            // Runs the deferred query once into an array; otherwise each enumeration would read
            // the files again.
            rows = new(() => [.. read()]);
            // DistinctBy keeps the first row of an id, where ToDictionary alone would throw on a
            // duplicate. If two rows have id 7, Find(7) gives the earlier one while Rows lists
            // both.
            rowById = new(() => rows.Value.DistinctBy(idOf).ToDictionary(idOf));
        }

        public IReadOnlyList<T> Rows => rows.Value;

        /// <summary>
        /// Gives null for an unknown id, as T is a class.
        /// </summary>
        public T? Find(int id) => rowById.Value.GetValueOrDefault(id);
    }
}
