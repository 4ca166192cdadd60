global using Ombrelis.Core;
