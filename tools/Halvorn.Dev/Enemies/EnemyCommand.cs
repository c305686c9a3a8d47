/*
 * Turns command-line options into a generator, rolls once and prints the record as JSON. Describe
 * registers the option fields, and Run reads the parsed values back through those same fields, so
 * an option must appear in both.
 */
using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>Prints a rolled enemy record.</summary>
internal sealed class EnemyCommand : IDevCommand
{
    /// <summary>
    /// Supplies the default id, name and level, so that these are stated in the generator alone.
    /// </summary>
    private static readonly EnemyAttrJsonGenerater Defaults = new();

    private readonly Option<int> id = new("--id") { DefaultValueFactory = _ => Defaults.enemyId };
    private readonly Option<string> name = new("--name") { DefaultValueFactory = _ => Defaults.enemyName };
    private readonly Option<int> level = new("--level") { DefaultValueFactory = _ => Defaults.level };
    /// <summary>
    /// Without a default factory, an option left out yields its type's default: the first enum
    /// member, or zero.
    /// </summary>
    private readonly Option<EnemyJob> job = new("--job");
    private readonly Option<EnemyQuality> difficulty = new("--difficulty");
    private readonly Option<float> scale = new("--scale");
    private readonly Option<int> weapon = new("--weapon");
    private readonly Option<EnemyBody> body = new("--body");

    public Command Describe()
    {
        var command = new Command("enemy", "Rolls an enemy's attributes and prints its record as JSON.")
        {
            id, name, level, job, difficulty, scale, weapon, body,
        };
        command.SetAction(Run);
        return command;
    }

    private void Run(ParseResult given)
    {
        var generator = new EnemyAttrJsonGenerater
        {
            enemyId = given.GetValue(id),
            enemyName = given.GetRequiredValue(name),
            level = given.GetValue(level),
            job = given.GetValue(job),
            enemyDifficulty = given.GetValue(difficulty),
            scale = given.GetValue(scale),
            weaponId = given.GetValue(weapon),
            body = given.GetValue(body),
        };
        // The seed is drawn afresh, so the same options give different rolls from run to run.
        Console.WriteLine(Json.Write(generator.Generate(new Chance(Random.Shared.Next()))));
    }
}
