Console.WriteLine("local server");
