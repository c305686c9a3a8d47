namespace Halvorn.Server;

/// <summary>An amount of a currency or an item, which neither goes negative nor overflows.</summary>
public sealed class Balance
{
    private readonly Func<int> read;
    private readonly Action<int> write;

    internal Balance(Func<int> read, Action<int> write)
    {
        this.read = read;
        this.write = write;
    }

    public int Amount => read();

    public void Add(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        write(int.CreateSaturating((long)Amount + amount));
    }

    /// <summary>Takes a price, or nothing when the balance does not cover it.</summary>
    public bool TryPay(int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        var rest = Amount - price;
        if (rest >= 0)
            write(rest);
        return rest >= 0;
    }
}
