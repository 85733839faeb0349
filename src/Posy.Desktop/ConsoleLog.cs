namespace Posy.Desktop;

public sealed class ConsoleLog : ILog
{
    public void Info(string line) => Console.Error.WriteLine(line);

    public void Error(string line) => Console.Error.WriteLine($"error: {line.ReplaceLineEndings(" ")}");
}
