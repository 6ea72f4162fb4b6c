using System.Collections.Concurrent;

namespace Zorvik.Children;

/// <summary>The child's end of a <see cref="ChildProcess{TOrder, TReply}"/>. Standard output is for replies alone.</summary>
public static class ParentProcess
{
    public static void Say<TReply>(TReply reply) => Console.WriteLine(Lines.Write(reply));

    /// <summary>Carries out orders until the input ends, so that a child is never orphaned.</summary>
    /// <param name="step">Runs the program on between orders, or it would not hear from the service.</param>
    public static void Obey<TOrder>(Action<TOrder> obey, Action step)
    {
        var orders = new BlockingCollection<TOrder>();
        Lines.ReadInBackground(Console.In, orders);
        for (; !orders.IsCompleted; step())
        {
            if (orders.TryTake(out var order, millisecondsTimeout: 10))
                obey(order);
        }
    }
}
