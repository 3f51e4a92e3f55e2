// Counts what each frame asks of OpenGL: draw calls, changes of texture, blend state and framebuffer, and (with
// GLCOUNT_AREA=1, which waits for every draw) the pixels drawn blended, unblended and into off-screen targets.
// One line per swap into GLCOUNT_OUT (stderr without it). Build and use:
//   gcc -shared -fPIC -O2 -o /tmp/glcount.so bench/gl-counts/glcount.c -ldl
//   LD_PRELOAD=/tmp/glcount.so GLCOUNT_OUT=/tmp/counts.txt GLCOUNT_AREA=1 dotnet <game or bench> ...
// GLFW loads GL through dlsym and glXGetProcAddress, so those two are wrapped and hand out counting functions.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>

typedef unsigned int GLenum;
typedef unsigned int GLuint;
typedef int GLint;
typedef int GLsizei;
#define GL_BLEND 0x0BE2
#define GL_SAMPLES_PASSED 0x8914
#define GL_QUERY_RESULT 0x8866

typedef void *(*dlsym_fn)(void *, const char *);
typedef void *(*proc_fn)(const unsigned char *);
static dlsym_fn real_dlsym;
static proc_fn real_proc;

static void (*r_DrawElements)(GLenum, GLsizei, GLenum, const void *);
static void (*r_DrawArrays)(GLenum, GLint, GLsizei);
static void (*r_BindTexture)(GLenum, GLuint);
static void (*r_Enable)(GLenum);
static void (*r_Disable)(GLenum);
static void (*r_BlendFunc)(GLenum, GLenum);
static void (*r_BlendFuncSeparate)(GLenum, GLenum, GLenum, GLenum);
static void (*r_BindFramebuffer)(GLenum, GLuint);
static void (*r_BlitFramebuffer)(GLint, GLint, GLint, GLint, GLint, GLint, GLint, GLint, GLuint, GLenum);
static void (*r_Swap)(void *, unsigned long);
static void (*r_GenQueries)(GLsizei, GLuint *);
static void (*r_BeginQuery)(GLenum, GLuint);
static void (*r_EndQuery)(GLenum);
static void (*r_GetQueryObjectuiv)(GLuint, GLenum, GLuint *);

static FILE *out;
static int area = -1, blend;
static GLuint texture, framebuffer, query;
static long frame, draws, textures, blends, framebuffers, blits;
static double blendedPx, opaquePx, offscreenPx;

static void open_out(void)
{
    if (out) return;
    const char *path = getenv("GLCOUNT_OUT");
    out = path ? fopen(path, "w") : stderr;
    if (!out) out = stderr;
    area = getenv("GLCOUNT_AREA") != NULL;
}

static void counted(GLenum mode, GLint first, GLsizei count, GLenum type, const void *indices, int elements)
{
    open_out();
    draws++;
    int measure = area && r_GenQueries && r_BeginQuery && r_EndQuery && r_GetQueryObjectuiv;
    if (measure)
    {
        if (!query) r_GenQueries(1, &query);
        r_BeginQuery(GL_SAMPLES_PASSED, query);
    }
    if (elements) r_DrawElements(mode, count, type, indices);
    else r_DrawArrays(mode, first, count);
    if (measure)
    {
        GLuint n = 0;
        r_EndQuery(GL_SAMPLES_PASSED);
        r_GetQueryObjectuiv(query, GL_QUERY_RESULT, &n);
        if (framebuffer) offscreenPx += n;
        else if (blend) blendedPx += n;
        else opaquePx += n;
    }
}

static void w_DrawElements(GLenum m, GLsizei c, GLenum t, const void *i) { counted(m, 0, c, t, i, 1); }
static void w_DrawArrays(GLenum m, GLint f, GLsizei c) { counted(m, f, c, 0, NULL, 0); }
static void w_BindTexture(GLenum t, GLuint id) { if (id != texture) { textures++; texture = id; } r_BindTexture(t, id); }
static void w_Enable(GLenum c) { if (c == GL_BLEND && !blend) { blends++; blend = 1; } r_Enable(c); }
static void w_Disable(GLenum c) { if (c == GL_BLEND && blend) { blends++; blend = 0; } r_Disable(c); }
static void w_BlendFunc(GLenum a, GLenum b) { blends++; r_BlendFunc(a, b); }
static void w_BlendFuncSeparate(GLenum a, GLenum b, GLenum c, GLenum d) { blends++; r_BlendFuncSeparate(a, b, c, d); }
static void w_BindFramebuffer(GLenum t, GLuint id) { if (id != framebuffer && t != 0x8CA8) { framebuffers++; framebuffer = id; } r_BindFramebuffer(t, id); }
static void w_BlitFramebuffer(GLint a, GLint b, GLint c, GLint d, GLint e, GLint f, GLint g, GLint h, GLuint m, GLenum fl)
{
    blits++;
    r_BlitFramebuffer(a, b, c, d, e, f, g, h, m, fl);
}

static void w_Swap(void *display, unsigned long drawable)
{
    open_out();
    frame++;
    fprintf(out, "frame %ld draws %ld tex %ld blend %ld fbo %ld blits %ld blendedPx %.0f opaquePx %.0f offscreenPx %.0f\n",
        frame, draws, textures, blends, framebuffers, blits, blendedPx, opaquePx, offscreenPx);
    fflush(out);
    draws = textures = blends = framebuffers = blits = 0;
    blendedPx = opaquePx = offscreenPx = 0;
    r_Swap(display, drawable);
}

#define WRAP(n) if (!strcmp(name, "gl" #n)) { r_##n = p; return (void *)w_##n; }
#define KEEP(n) if (!strcmp(name, "gl" #n)) { r_##n = p; return p; }
static void *wrap(const char *name, void *p)
{
    if (!p) return p;
    KEEP(GenQueries) KEEP(BeginQuery) KEEP(EndQuery) KEEP(GetQueryObjectuiv)
    WRAP(DrawElements) WRAP(DrawArrays) WRAP(BindTexture) WRAP(Enable) WRAP(Disable) WRAP(BlendFunc)
    WRAP(BlendFuncSeparate) WRAP(BindFramebuffer) WRAP(BlitFramebuffer)
    if (!strcmp(name, "glXSwapBuffers")) { r_Swap = p; return (void *)w_Swap; }
    return p;
}

static void *w_proc(const unsigned char *name) { return wrap((const char *)name, real_proc(name)); }

void *dlsym(void *handle, const char *name)
{
    if (!real_dlsym) real_dlsym = (dlsym_fn)dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.34");
    if (!real_dlsym) real_dlsym = (dlsym_fn)dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.2.5");
    void *p = real_dlsym(handle, name);
    if (!p) return p;
    if (!strcmp(name, "glXGetProcAddressARB") || !strcmp(name, "glXGetProcAddress")) { real_proc = p; return (void *)w_proc; }
    if (!strncmp(name, "gl", 2)) return wrap(name, p);
    return p;
}
