/*
 * Advances the agents in short equal steps and rebuilds a grid of linked lists before each, so
 * that Around can search by place instead of scanning all agents. Buckets reflect positions at the
 * start of a step, while distances use current ones. Around therefore relies on FillBuckets having
 * run.
 */
namespace Halvorn.Engine;

/// <summary>Moves every live agent, and finds an agent's neighbours through a hashed grid.</summary>
internal sealed class Crowd : WorldSystem
{
    private const float LongestStep = 0.05f;
    private const float BucketSize = 3;
    private const int BucketsPerSide = 64;

    private readonly NavAgent?[] buckets = new NavAgent?[BucketsPerSide * BucketsPerSide];
    private readonly List<int> usedBuckets = [];
    private readonly List<NavAgent> neighbours = [];
    private float largestRadius;

    public List<NavAgent> Agents { get; } = [];

    /// <summary>The agents whose bodies come within <paramref name="gap"/> of this one's. The list is reused.</summary>
    public List<NavAgent> Around(NavAgent agent, float gap)
    {
        // Buckets file agents by centre alone, so the search widens by the largest radius to catch
        // a big neighbour centred further off.
        var reach = agent.BodyRadius + largestRadius + gap;
        var centre = agent.Position;
        neighbours.Clear();
        for (var z = Line(centre.Z - reach); z <= Line(centre.Z + reach); z++)
        {
            for (var x = Line(centre.X - reach); x <= Line(centre.X + reach); x++)
            {
                for (var other = buckets[Bucket(x, z)]; other != null; other = other.NextInBucket)
                {
                    var range = agent.BodyRadius + other.BodyRadius + gap;
                    if (other != agent && Vector3.DistanceSquared(other.Position, centre) < range * range)
                        neighbours.Add(other);
                }
            }
        }

        return neighbours;
    }

    protected internal override void Update()
    {
        foreach (var agent in Agents)
            agent.FindFooting();

        // Rounding up keeps steps within LongestStep: a Delta of 0.12 gives 3 steps of 0.04. Zero
        // gives none, so the division is never reached.
        var steps = (int)MathF.Ceiling(Time.Delta / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            FillBuckets();
            foreach (var agent in Agents)
                agent.Advance(this, Time.Delta / steps);
        }
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / BucketSize);

    /// <summary>
    /// The mask wraps negatives too: -1 becomes 63. Cells 64 apart share a bucket; the distance
    /// test in Around drops the distant agents.
    /// </summary>
    private static int Bucket(int x, int z) => (z & (BucketsPerSide - 1)) * BucketsPerSide + (x & (BucketsPerSide - 1));

    private void FillBuckets()
    {
        // Empties just the buckets filled last time; one listed twice is merely cleared again.
        foreach (var bucket in usedBuckets)
            buckets[bucket] = null;
        usedBuckets.Clear();
        largestRadius = 0;

        foreach (var agent in Agents)
        {
            var bucket = Bucket(Line(agent.Position.X), Line(agent.Position.Z));
            agent.NextInBucket = buckets[bucket];
            buckets[bucket] = agent;
            usedBuckets.Add(bucket);
            largestRadius = MathF.Max(largestRadius, agent.BodyRadius);
        }
    }
}
