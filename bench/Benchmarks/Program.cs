using BenchmarkDotNet.Running;

// Named by a benchmark class: the local server's own top-level Program is visible here too.
BenchmarkSwitcher.FromAssembly(typeof(Benchmarks.EnvelopeBenchmarks).Assembly).Run(args);
