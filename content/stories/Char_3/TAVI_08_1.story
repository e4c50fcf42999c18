@music GENERAL_ALT
@scene Lab_Day
> In the eighth week something is wrong with the station. It takes me a while to place it. It's quiet.
  | 8주 차, 연구소가 어딘가 이상하다. 한참 만에야 깨달았다. 조용하다.
@cast Tavi
Tavi joy voice: I've done it, {0}! Boiler, pump, roof, that pipe. Everything in Quillmoor works!
  | 해냈어, {0}! 보일러, 펌프, 지붕, 그 배관까지. 퀼무어의 모든 게 돌아가!
Me: Congratulations! What will you do now? | 축하해! 이제 뭐 할 거야?
Tavi laugh: Put my feet up! Let them all come and admire me! | 발 뻗고 쉬어야지! 다들 와서 감탄하라고 해!

@scene Lab_Dusk
@cast Tavi
@face Tavi laugh
> On Tuesday nobody knocks. On Wednesday she oils the door, in case it was the door.
  | 화요일에는 아무도 문을 두드리지 않았다. 수요일에 그녀는 문에 기름칠을 했다. 문 탓일까 봐.
Tavi smile sweat: They're busy. It's good. It means the work's holding.
  | 다들 바쁜 거지. 좋은 거야. 수리가 잘됐다는 뜻이잖아.
@cast Tavi Pella
Pella idea voice: You have sorted the washers by size, by age and by personality.
  | 와셔를 크기순, 나이순, 성격순으로 정리하셨어요.
Tavi neutral: Omra used to come by every morning about that tap. We'd have a laugh.
  | 옴라는 수도꼭지 때문에 아침마다 들렀거든. 같이 웃고 그랬는데.
@cast Tavi
Tavi sad: I shouldn't have done such a good job on the tap. | 수도꼭지를 너무 잘 고치는 게 아니었어.
