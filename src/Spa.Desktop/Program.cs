Console.WriteLine("Spa");
