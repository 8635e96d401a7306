#ifdef VERTEX

void main() {
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}

#else

void main() {
    pixel = vec4(1.0);
}

#endif
