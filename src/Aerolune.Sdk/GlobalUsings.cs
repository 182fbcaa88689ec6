global using Aerolune.Sdk.Analytics;
global using Aerolune.Sdk.Core;
global using Aerolune.Sdk.CrashReports;
global using Aerolune.Sdk.Debugging;
global using Aerolune.Sdk.Privacy;
global using Aerolune.Sdk.Purchases;
global using Aerolune.Sdk.RemoteConfig;
global using Aerolune.Sdk.Sheets;
