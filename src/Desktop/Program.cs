using Desktop.Host;
using Desktop.Scripting;

HostOptions options;
try
{
    options = HostOptions.Parse(args);

    // A script that cannot be read or parsed is refused before the window opens, with its line.
    if (options.InputScript is not null)
    {
        InputScript.Parse(File.ReadAllText(options.InputScript));
    }
}
catch (Exception e) when (e is ArgumentException or FormatException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    if (e is ArgumentException)
    {
        Console.Error.WriteLine(HostOptions.Usage);
    }

    return 2;
}

return new DesktopHost(options).Run();
