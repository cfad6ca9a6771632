// Holds files open on Windows the way a virus scanner or a sync client does, so that the checks can see what the game
// makes of it. Usage: holder SHARING SECONDS FILE...
//   SHARING is what the holder lets others do with the files while it has them: none, read, readwrite, read+delete
//   or readwrite+delete.
// It says "held" on its output once it has every file, and lets them go after SECONDS, or as soon as its input ends,
// whichever comes first. It ends with 0 once it has let go, 1 if it could not open a file, and 2 for a wrong call.
#include <windows.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>

static const struct {
    const char *name;
    DWORD share;
} sharings[] = {
    {"none", 0},
    {"read", FILE_SHARE_READ},
    {"readwrite", FILE_SHARE_READ | FILE_SHARE_WRITE},
    {"read+delete", FILE_SHARE_READ | FILE_SHARE_DELETE},
    {"readwrite+delete", FILE_SHARE_READ | FILE_SHARE_WRITE | FILE_SHARE_DELETE},
};

// Reads the input to its end on a thread of its own, so that the main one can wait for that or the time, whichever is
// first; a console's input cannot be waited on the same way as a pipe's.
static DWORD WINAPI read_to_end(void *unused) {
    char buffer[256];
    DWORD got;
    HANDLE input = GetStdHandle(STD_INPUT_HANDLE);
    (void)unused;
    while (ReadFile(input, buffer, sizeof buffer, &got, NULL) && got > 0) {
    }
    return 0;
}

int main(int argc, char **argv) {
    DWORD share = 0;
    int known = 0;
    if (argc >= 4) {
        for (size_t i = 0; i < sizeof sharings / sizeof sharings[0]; i++) {
            if (strcmp(argv[1], sharings[i].name) == 0) {
                share = sharings[i].share;
                known = 1;
            }
        }
    }
    char *end = NULL;
    double seconds = argc >= 4 ? strtod(argv[2], &end) : 0;
    if (!known || end == argv[2] || *end != '\0' || seconds < 0) {
        fprintf(stderr, "Usage: holder none|read|readwrite|read+delete|readwrite+delete SECONDS FILE...\n");
        return 2;
    }

    int count = argc - 3;
    HANDLE *files = calloc(count, sizeof *files);
    for (int i = 0; i < count; i++) {
        // Read access alone, as a scanner asks for; the sharing is what keeps others out.
        files[i] = CreateFileA(argv[i + 3], GENERIC_READ, share, NULL, OPEN_EXISTING, FILE_ATTRIBUTE_NORMAL, NULL);
        if (files[i] == INVALID_HANDLE_VALUE) {
            fprintf(stderr, "holder: cannot open %s: error %lu\n", argv[i + 3], GetLastError());
            return 1;
        }
    }
    printf("held\n");
    fflush(stdout);

    HANDLE reader = CreateThread(NULL, 0, read_to_end, NULL, 0, NULL);
    WaitForSingleObject(reader, (DWORD)(seconds * 1000));
    for (int i = 0; i < count; i++)
        CloseHandle(files[i]);
    printf("let go\n");
    fflush(stdout);
    // The reader may still wait for input that never comes; ending the process ends it too.
    ExitProcess(0);
}
