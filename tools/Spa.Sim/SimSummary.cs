/*
 * Carries the figures SimRunner gathers after the last frame and turns them into JSON. ToJson
 * writes the fields into a memory buffer and decodes the bytes to the string that Program prints.
 */
using System.Text.Json;

namespace Spa.Sim;

/// <summary>The one JSON object a run prints: how long it ran and where the spa stands at the end.</summary>
public sealed record SimSummary(long Frames, double GameSeconds, double WallSeconds, int Errors, int CustomersCreated,
    int CustomersPresent, int CounterQueue, float TimeOfDay, int Day, float Cash, BotSummary? Bot)
{
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer before the buffer is read; the writer holds back
        // output until it is flushed, so reading earlier would lose JSON.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("frames", Frames);
            json.WriteNumber("gameSeconds", Math.Round(GameSeconds, 3));
            json.WriteNumber("wallSeconds", Math.Round(WallSeconds, 3));
            json.WriteNumber("errors", Errors);
            json.WriteNumber("customersCreated", CustomersCreated);
            json.WriteNumber("customersPresent", CustomersPresent);
            json.WriteNumber("counterQueue", CounterQueue);
            json.WriteNumber("timeOfDay", Math.Round(TimeOfDay, 4));
            json.WriteNumber("day", Day);
            json.WriteNumber("cash", Cash);
            // Without a bot these four fields are absent, not null, so a reader must test for
            // them.
            if (Bot is not null)
            {
                json.WriteNumber("customersServed", Bot.CustomersServed);
                json.WriteNumber("level", Bot.Level);
                json.WriteNumber("xp", Bot.Xp);
                json.WriteNumber("brokenStations", Bot.BrokenStations);
            }
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}

public sealed record BotSummary(int CustomersServed, int Level, int Xp, int BrokenStations);
