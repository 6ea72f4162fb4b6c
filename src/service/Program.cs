/*
 * Hands the arguments and ServiceHost.Run to CommandLine.Run, whose awaited result becomes the
 * process's exit code.
 */
using QuilloService;

return await CommandLine.Run(args, ServiceHost.Run);
