using Shanhe.Bake;

if (args is not [var source, var output])
{
    Console.Error.WriteLine("Usage: Shanhe.Bake SOURCE OUTPUT");
    return 2;
}

var report = new Baker(source, output).Run();

// "file : error : text" is the form that the build and editors show as an error in that file.
foreach (var fault in report.Faults) Console.Error.WriteLine($"{fault.File} : error : {fault.Message}");
if (report.Drawn + report.Copied + report.Removed > 0)
    Console.WriteLine($"Assets: {report.Drawn} drawn, {report.Copied} copied, {report.Removed} removed.");
return report.Faults.Count == 0 ? 0 : 1;
