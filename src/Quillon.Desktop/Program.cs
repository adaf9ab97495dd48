namespace Quillon.Desktop;

/// <summary>The quillon program: dispatches the command-line verbs.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("quillon: not built yet");
        return 1;
    }
}
