using Draw.Benchmarks;

#if DEBUG
Console.WriteLine("Warning: a Debug build; run with -c Release for figures worth comparing.");
#endif

return FrameReplay.Run(Console.Out);
