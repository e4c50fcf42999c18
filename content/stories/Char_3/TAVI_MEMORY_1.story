@music NAELI
@scene Lab_Night
@cast Tavi:plain
Tavi smile voice: Found the old teapot lid. Want to hear where Pella came from? Properly, I mean.
  | 옛날 찻주전자 뚜껑을 찾았어. 펠라가 어떻게 태어났는지 들을래? 진짜 얘기로.
Tavi neutral: My first winter, everyone went home for the holidays. I said I'd stay and mind the boiler. Then it snowed for nineteen days.
  | 여기 온 첫 겨울에 다들 휴가를 갔어. 난 보일러 본다고 남았고. 그러고 눈이 열아흐레를 왔지.
Tavi sad: By day six I was saying good morning to the teapot. By day nine I was hurt that it didn't answer.
  | 엿새째엔 찻주전자한테 아침 인사를 했어. 아흐레째엔 대답이 없어서 서운하더라.
Me: So you fixed that. | 그래서 그걸 고쳤구나.
Tavi neutral: I told the others it was for watering. But the first part I built was the ears.
  | 다른 사람들한텐 물 주는 로봇이라고 했어. 근데 제일 먼저 만든 부품은 귀였어.
Me: And the leaf? Is it an aerial? | 잎은? 안테나야?
Tavi shy: Everyone thinks so. It's not connected to anything. It just wiggles when I come in.
  | 다들 그런 줄 알아. 아무 데도 연결 안 돼 있어. 내가 들어오면 살랑거리는 게 다야.
@cast Tavi Pella
Pella idea voice: If it is not connected to anything, Tavi, then why does it wiggle?
  | 아무 데도 연결이 안 됐는데, 타비, 그럼 왜 살랑거리는 거예요?
Tavi surprised silence: ...I assumed it was a draught. | ...외풍 때문인 줄 알았는데.
Pella think: It is not a draught. | 외풍 아니에요.
