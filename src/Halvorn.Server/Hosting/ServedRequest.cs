namespace Halvorn.Server;

/// <summary>
/// Where the time of one request went, in milliseconds: reading and opening its form, waiting for a connection of the
/// database, its transaction there, waiting for the commit that makes it durable, and all of it to the reply's last byte.
/// The middle three are 0 for a request that never reached the database.
/// </summary>
public sealed record ServedRequest(string Action, double Reading, double Queued, double Working, double Committing, double Total);
