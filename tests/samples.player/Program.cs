/*
 * Runs one sample as a child process: it checks the arguments, opens a SampleSession and answers
 * each order with the text that CarryOut returns.
 */
using QuilloSamples.Headless;
using Zorvik.Children;

if (args is not [var sample, var servicePort, var backend])
{
    Console.Error.WriteLine("A sample without a window, which takes orders on standard input. Arguments: SAMPLE PORT BACKEND");
    return 2;
}

// Attached before the session is created, so that messages from its start are written too.
Log.Written += entry => Console.Error.WriteLine(entry);
using var session = new SampleSession(sample, int.Parse(servicePort), Enum.Parse<BackendKind>(backend));
ParentProcess.Obey<Order>(order => ParentProcess.Say(order.CarryOut(session)), () => session.Host.Step());
return 0;
