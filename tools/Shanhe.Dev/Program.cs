using Shanhe.Dev.Shots;
using Shanhe.Scripting;

const string Usage = """
    ./dev shots DIR [NAME...]   write a picture of each screen, or of those named
    """;

try
{
    return args switch
    {
        ["shots", var folder, .. var names] => ShotsCommand.Run(folder, names),
        _ => Fail(Usage),
    };
}
catch (ScriptException failure)
{
    return Fail(failure.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
