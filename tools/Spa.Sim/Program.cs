/*
 * Parses the arguments, runs one simulation and prints its JSON summary; bad arguments go to
 * stderr with exit code 2.
 */
using Spa.Sim;

var options = SimOptions.Parse(args, out string? error);
if (options is null)
{
    Console.Error.WriteLine($"Spa.Sim: {error}. {SimOptions.Usage}");
    return 2;
}
if (!SimRunner.KnowsScene(options.Scene))
{
    Console.Error.WriteLine($"Spa.Sim: no scene \"{options.Scene}\" in the build list. {SimOptions.Usage}");
    return 2;
}
Console.WriteLine(new SimRunner(options).Run().ToJson());
return 0;
