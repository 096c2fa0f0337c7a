namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Tumbo & Wenna: the window host is not built yet.");
        return 0;
    }
}
