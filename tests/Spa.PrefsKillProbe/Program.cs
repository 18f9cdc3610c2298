using Spa.PrefsKillProbe;

// Usage: Spa.PrefsKillProbe <prefs file>. Goes on from the generation in the file and prints
// "saved N" after each save returns, until it is killed.
var file = new FilePrefsPersistence(args[0], new ConsoleLogSink());
var loaded = file.Load();
int generation = loaded.TryGetValue(Generations.GenerationKey, out var g) ? g.Int : 0;
while (true)
{
    generation++;
    file.Save(Generations.Build(generation));
    Console.WriteLine($"saved {generation}");
}
