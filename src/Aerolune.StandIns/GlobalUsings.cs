global using Aerolune.Engine.UI;
global using Aerolune.Sdk.Sheets;
