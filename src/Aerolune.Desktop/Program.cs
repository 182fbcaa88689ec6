// Passes the arguments on; the launcher's result becomes the exit code.
return Aerolune.Desktop.Host.Launcher.Run(args);
