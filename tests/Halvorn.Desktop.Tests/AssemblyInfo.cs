using Xunit.Sdk;
using Xunit.v3;

// There is one world at a time, so these tests run one after another.
[assembly: Parallelization(Mode = ParallelMode.None)]
